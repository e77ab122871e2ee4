namespace Zelvan.SDK.Core;

/// <summary>Settings that belong to no single module.</summary>
public class General : DataAssetInstance<General>
{
    /// <summary>Numbers below this are shown in full.</summary>
    public double doubleShortenMinValue;

    /// <summary>The password of the profile archive; it lives in the settings file alone.</summary>
    public string zipPassword = "";
    public string zipPasswordPrefix = "";
    public string zipPasswordTerminator = "";

    public static double DoubleShortenMinValue => Instance.doubleShortenMinValue;

    public static string ZipPassword => Instance.zipPassword;

    public static string ZipPasswordPrefix => Instance.zipPasswordPrefix;

    public static string ZipPasswordTerminator => Instance.zipPasswordTerminator;
}
