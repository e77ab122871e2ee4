/*
 * Packs profiles into password-protected archives for upload, and downloads and opens them again.
 * Save goes through Attempts like the other operations, but Load has its own loop, because its
 * answer is the raw archive and not a signed JSON envelope. Both directions derive the password
 * from the gaming id, so a save must be loaded with the id it was packed under.
 */
using System.Globalization;

namespace Zelvan.SDK.Online;

public static partial class RemoteTask
{
    /// <summary>The smallest body that can hold a profile.</summary>
    private const int FewestProfileBytes = 500;

    /// <summary>Zips the profile once and uploads it; the answer is the new save id, or 0.</summary>
    public static async Task<int> Save(
        int pProfileId, int pGamingId, Dictionary<string, string> profile, JsonObject _params)
    {
        var packed = PackProfile(profile, pGamingId);
        // Writes into the caller's object. If either key is already there, nothing is sent and the
        // result is 0, so an object that went through one Save cannot serve for a second.
        if (!_params.TryAdd("aid", pGamingId) || !_params.TryAdd("pid", pProfileId))
        {
            return 0;
        }

        return await Attempts(() => RemoteAPI.Save(packed, _params), answer => Id(answer, "id"), 0);
    }

    /// <summary>
    /// Downloads a save; an archive that does not open whole ends the download at once, since asking again would
    /// bring the same.
    /// </summary>
    public static async Task<ZipFile?> Load(int zelvanProfileId, int zelvanGamingId, int saveId)
    {
        // Counts 1 and 2 with a repeatCount of 3, so two tries at most. Unlike in Attempts, an
        // exception from the request reaches the caller.
        for (var attempt = 1; attempt < repeatCount && RemoteConfig.HasHost; attempt++)
        {
            var answer = await RemoteAPI.Load(zelvanProfileId, zelvanGamingId, saveId);
            // Tested before success, so that a partial body is never unpacked, however long it is;
            // it is asked for again after the pause.
            if (answer.Status == 206)
            {
                Log.Error(FormattableString.Invariant($"{RemoteAPI.Service}: {answer.Address} profile loading error: ") +
                    FormattableString.Invariant(
                        $"Partial Content. Required profileId={zelvanProfileId}, gamingId={zelvanGamingId}"));
            }
            else if (answer.Succeeded && answer.Bytes.Length >= FewestProfileBytes)
            {
                return Unpack(answer, zelvanGamingId);
            }
            else if (answer.Succeeded)
            {
                // A body of 499 bytes ends here and is tried again; one of 500 goes to Unpack.
                Web.Refuse(RemoteAPI.Service, answer, FormattableString.Invariant(
                    $"sent a download of {answer.Bytes.Length} bytes, too few to hold a profile"));
            }

            await Pause();
        }

        return null;
    }

    public static byte[] PackProfile(Dictionary<string, string> profileData, int id) =>
        ZipFile.Save(profileData, Password(id));

    private static ZipFile? Unpack(WebAnswer answer, int gamingId)
    {
        var profile = new ZipFile();
        if (ZipFile.Read(answer.Bytes, profile, Password(gamingId)) == ArchiveState.Whole)
        {
            return profile;
        }

        Log.Error("Remote: Error while unzipping " + answer.Address);
        return null;
    }

    /// <summary>
    /// The invariant culture keeps the text of the id, and with it the password, the same under
    /// every system language.
    /// </summary>
    private static string Password(int gamingId) =>
        PlayerProfile.GetPassword(gamingId.ToString(CultureInfo.InvariantCulture));
}
