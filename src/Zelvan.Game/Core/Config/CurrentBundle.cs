using System.Globalization;
using static System.FormattableString;

namespace Zelvan.SDK.Core;

/// <summary>Which application, version and store the running build is.</summary>
public static class CurrentBundle
{
    private static PlatformType _platform;

    /// <summary>A chance to add to the description of the build.</summary>
    public delegate void InfoCompliatorDelegate(ref string info);

    /// <summary>A chance to change the platform that the game takes itself to be on.</summary>
    public delegate void ModifyPlatformDelegate(ref PlatformType platform);

    /// <summary>Lets modules append their own lines to <see cref="fullInfo"/>.</summary>
    public static event InfoCompliatorDelegate? InfoCollector;

    /// <summary>Lets a store module claim a build whose platform is not forced.</summary>
    public static event ModifyPlatformDelegate? ModifyPlatform;

    public static string identifier => "com.zelvan.colours";

    public static string name => "Zelvan Colours";

    public static string version => Application.Version;

    public static string revision => BundleManager.Instance.Revision.ToString(CultureInfo.InvariantCulture);

    public static PlatformType platform
    {
        get
        {
            if (_platform == PlatformType.NONE)
            {
                _platform = BundleManager.Instance.ForcePlatform;
            }

            if (_platform == PlatformType.NONE)
            {
                _platform = GetCommonPlatformType();
                ModifyPlatform?.Invoke(ref _platform);
            }

            return _platform;
        }
        set => _platform = value;
    }

    public static string PlatformName => platform switch
    {
        PlatformType.AMAZON => "Amazon Appstore",
        PlatformType.SAMSUNG => "Galaxy Store",
        PlatformType.XIAOMI => "MI App Store",
        PlatformType.IOS => "App Store",
        PlatformType.WEB => "Facebook",
        PlatformType.BAZAAR => "Cafe Bazaar",
        _ => "Google Play",
    };

    /// <summary>The device report that goes into issue mails.</summary>
    public static string fullInfo
    {
        get
        {
            var device = NativeTools.Host.Device;
            var engineVersion = typeof(Application).Assembly.GetName().Version;
            var info = string.Join(
                "\r\n",
                $"device: {device.Model} {device.Name} {device.Type} proc: {device.Processor}",
                Invariant($"memory: base {device.MemoryMegabytes} video {device.VideoMemoryMegabytes}"),
                Invariant($"proc: {device.ProcessorMegahertz} MHz os: {device.OperatingSystem}"),
                $"bundle: {identifier} v.{version}({revision}) for {platform} u{engineVersion}",
                $"inst: {device.Installer} - {(device.Installer is null ? "Unknown" : "Store")}  {identifier}",
                $"UDID: {NativeTools.IMEI}",
                $"IMEI: {NativeTools.IMEI}",
                $"lang: device: {device.Language}  game: {Language.CurrentLanguage}");
            InfoCollector?.Invoke(ref info);
            return info;
        }
    }

    public static PlatformType GetCommonPlatformType() => NativeTools.Host.Platform;
}
