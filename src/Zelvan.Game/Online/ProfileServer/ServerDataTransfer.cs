using System.Globalization;

namespace Zelvan.SDK.Online;

/// <summary>The client of the profile server, which keeps one zipped profile per user id.</summary>
public static class ServerDataTransfer
{
    /// <summary>How the log names this service.</summary>
    public const string Service = "Profile server";

    /// <summary>The signed form of a request; the player's level is added to parameters that lack one.</summary>
    public static WebForm MakeRequest(ServerModeName mode, MessageArgs @params)
    {
        if (!@params.ContainsKey(StoreParamName.Level))
        {
            @params[StoreParamName.Level] = Player.Current.level.ToString(CultureInfo.InvariantCulture);
        }

        WebForm form = [];
        foreach (var (name, value) in @params.Where(parameter => parameter.Value != null))
        {
            form.Add(name.ToString(), value!);
        }

        var signed =
            mode + string.Concat(@params.OrderBy(parameter => parameter.Key).Select(parameter => parameter.Value));
        form.Add("mode", mode.ToString());
        form.Add("code", StringUtils.Md5Sum(signed, ServerConfig.KeyPrefix + ServerConfig.Sole));
        return form;
    }

    /// <summary>The user's profile, or null for none; unless failing is allowed it asks until there is one.</summary>
    public static async Task<Dictionary<string, string>?> ProfileGet(string userID, bool allowFail)
    {
        while (true)
        {
            var (_, profile) = await ProfileFetch(userID);
            if (profile != null || allowFail)
            {
                return profile;
            }

            await Task.Delay(TimeSpan.FromSeconds(ServerConfig.REPEAT_TIMEOUT), Time.Provider);
        }
    }

    /// <summary>One request for a profile, telling the answer "there is none" from no usable answer.</summary>
    public static async Task<(bool Answered, Dictionary<string, string>? Profile)> ProfileFetch(string userID)
    {
        var uncached = FormattableString.Invariant($"{ServerProfilesConfig.ProfileURL}?rid={(decimal)Rng.Value}");
        var answer = await Web.Post(uncached, RequestFor(ServerModeName.FILE, userID), ServerConfig.LOADING_TIMEOUT, Service);
        var profile = new ZipFile();
        return answer switch
        {
            { Succeeded: false } => (false, null),
            { Text: "+" } => (true, null),
            { Text: "-" } => (true, profile),
            _ when ZipFile.Read(answer.Bytes, profile, PlayerProfile.GetPassword(userID)) == ArchiveState.Whole =>
                (true, profile),
            _ => Unusable(answer, "sent a profile that does not open"),
        };
    }

    private static (bool, Dictionary<string, string>?) Unusable(WebAnswer answer, string kind)
    {
        Web.Refuse(Service, answer, kind);
        return (false, null);
    }

    public static async Task<bool> ProfileSend(
        Dictionary<string, string> profileData, string userID, MessageArgs @params)
    {
        var form = MakeRequest(ServerModeName.SAVE, @params);
        form.AddFile("file", PackProfile(profileData, userID));
        return (await Web.Post(ServerProfilesConfig.ProfileURL, form, service: Service)).Succeeded;
    }

    /// <summary>Asks the server to forget the profile, then quits whatever the outcome.</summary>
    public static async Task ProfileDrop(string pUserId)
    {
        await Web.Post(ServerProfilesConfig.ProfileURL, RequestFor(ServerModeName.DROP, pUserId), service: Service);
        Application.Quit();
    }

    public static async Task<string> ProfileAskURI(string userID)
    {
        var answer = await Web.Post(
            ServerProfilesConfig.ProfileURL, RequestFor(ServerModeName.PROFILE, userID), service: Service);
        return answer.Succeeded ? answer.Text : "";
    }

    /// <summary>
    /// What the server says of its save of the user, "-" for none; null without an answer or with one that says
    /// neither.
    /// </summary>
    public static async Task<string?> ProfileCloud(string userID)
    {
        var answer = await Web.Post(
            ServerProfilesConfig.ProfileURL, RequestFor(ServerModeName.CLOUD, userID), service: Service);
        if (!answer.Succeeded)
        {
            return null;
        }

        if (answer.Text != "-" && ProfileLoader.Parse(answer.Text) == null)
        {
            Web.Refuse(Service, answer, "sent a cloud answer that is not \"server time:save time:level\"");
            return null;
        }

        return answer.Text;
    }

    public static byte[] PackProfile(Dictionary<string, string> profileData, string userId) =>
        ZipFile.Save(profileData, PlayerProfile.GetPassword(userId));

    private static WebForm RequestFor(ServerModeName mode, string userID) =>
        MakeRequest(mode, new MessageArgs { [StoreParamName.userID] = userID });
}
