namespace Zelvan.SDK.Profiles;

public partial class Player
{
    public TypeSerialized? profileLoaderDefault = typeof(PlayerProfileLocal);
    public ProfileLoaderOverride[] profileLoaderOverrides = [];

    private PlayerProfile? currentProfileLoader;

    /// <summary>The profile store that some platforms use in place of the default one.</summary>
    public class ProfileLoaderOverride
    {
        public PlatformType[] Platforms = [];
        public TypeSerialized? ProfilerLoader;
    }

    /// <summary>The middle of every archive password of the local store.</summary>
    public static string Sole => General.ZipPassword;

    /// <summary>Where the profile is kept; null for anybody but the current player.</summary>
    public PlayerProfile? CurrentProfileLoader => IsCurrent() ? currentProfileLoader ??= CreateStore() : null;

    public static void DeleteFull()
    {
        Preferences.DeleteAll();
        Preferences.Flush();
    }

    public void Delete() => Run(CurrentProfileLoader?.Delete());

    private PlayerProfile CreateStore()
    {
        var special = Array.Find(profileLoaderOverrides, each => each.Platforms.Contains(CurrentBundle.platform));
        var chosen = special == null ? profileLoaderDefault : special.ProfilerLoader;
        var type = chosen?.Type ?? throw new InvalidOperationException(
            string.IsNullOrEmpty(chosen?.AssemblyQualifiedName)
                ? "ProfileLoader is not specified."
                : "ProfileLoader is missing from assembly: " + chosen.AssemblyQualifiedName);
        var store = (PlayerProfile)Activator.CreateInstance(type)!;
        store.Init(this);
        return store;
    }

    private void Run(IEnumerator? work)
    {
        if (work != null)
        {
            StartRoutine(work);
        }
    }
}
