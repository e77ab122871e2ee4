/*
 * Stages the questions about cloud saves and transfers without a server. Cloud dialogs are opened
 * straight on the ProfileLoader found in the scene. For the transfer shots a file is written where
 * the game looks for one, and AwaitFound lets the game run until it offers to load it.
 */
namespace Zelvan.Shots;

/// <summary>The cloud save's questions, the transfer of a save between builds, and the settings that upload.</summary>
public sealed class OnlineShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        InMenu("cloud-offer", _ => Loader.CheckProfileTime(new(12, new DateTime(2026, 3, 9, 18, 40, 0)))),
        InMenu("cloud-replace", _ => Loader.ShowReplaceDialog()),
        InMenu("cloud-failed", _ => Messages.ShowDialog(
            Loader.DialogTitle, null, Loader.LoadFailedMessage, Loader.LoadFailedOK)),
        new("transfer-found", () => TestGame.InMenu(_ => File.WriteAllText(OwnTransferFile, "UEsDBA==")), AwaitFound),
        new("transfer-failed", () => TestGame.InMenu(_ => File.WriteAllText(OwnTransferFile, "no archive")), game =>
        {
            AwaitFound(game);
            // The file holds plain text and no archive, so accepting the offer leads to the
            // failure being photographed.
            game.Click(Language.Get("transfer_load"));
            game.Wait(4);
        }),
        InMenu("transfer-offer", _ => SceneTree.Find<ProfileTransfer>()!.OfferTransfer(
            new() { ["to"] = "com.zelvan.colours.next", ["store"] = "https://example.org" })),
        InMenu("settings-cloud", game =>
        {
            // The social ID and the profile address are set before the settings open, so that the
            // window is built with them.
            Player.GetSocialID = _ => "social";
            DataManager.Register(new ServerProfilesConfig { defaultProfileURL = "https://example.org/profiles" });
            game.Click(Language.Get("settings"));
        }),
    ];

    /// <summary>
    /// Looked up anew on each use, because each shot has its own scene.
    /// </summary>
    private static ProfileLoader Loader => SceneTree.Find<ProfileLoader>()!;

    /// <summary>
    /// The path is made from the running build's own identifier, so the file counts as one meant
    /// for this game.
    /// </summary>
    private static string OwnTransferFile => ProfileTransfer.PathFor(CurrentBundle.identifier);

    /// <summary>The file is read while the game goes on.</summary>
    private static void AwaitFound(TestGame game) =>
        game.Await(() => game.Shows(Language.Get("transfer_load")), frameTime: 0.05f);

    private static Shot InMenu(string name, Action<TestGame> play) => new(name, () => TestGame.InMenu(), play);
}
