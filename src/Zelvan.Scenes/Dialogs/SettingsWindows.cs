/*
 * Builds the settings window, the small windows around it and the vote window, binding each
 * control to a field of its window component through out arguments. Settings rows come from Line,
 * which puts an icon, a label and trailing parts into a Strip; language options use Strip
 * directly. Rows with several looks register them by name in a ModeSwitcher. A component made by
 * hand, such as the language button, is created before its row, filled while the row is built and
 * attached to it last. The name row goes through AskName, which brings the settings back
 * afterwards.
 */
namespace Zelvan.Scenes;

/// <summary>The settings and the small windows around them.</summary>
public static class SettingsWindows
{
    /// <summary>
    /// Strip fixes this height and pads only the sides, so settings lines and language options are
    /// equally tall whatever they contain.
    /// </summary>
    private const float RowHeight = 76;

    public static SceneObject Settings() => Kit.Window<UISettingsInterface>("settings", (window, frame) =>
    {
        // The frame's close button becomes the window's own, so the content below adds none.
        window.closeButton = frame.TakeClose();
        var language = new UIOpenLanguageButton();
        // The element has to exist before the column is built, since SocialLine stores its button
        // and switcher in it; with an empty array the index 0 below would throw.
        window.wrapperButtons = [new UIWrapperConnection()];
        // The name row discards its button and answers clicks through AskName, while the cloud and
        // mail rows leave theirs in fields of the window.
        return Kit.Column(
            Line("person", "settings_name", Value(out window.playerName), Chevron())
                .Clickable(out _).OnClick(AskName),
            Line("language", "settings_language", Value(out language.Text), Chevron())
                .Clickable(out language.Button).With(language),
            SwitchLine("sound", "settings_sound", out window.soundButton),
            SwitchLine("music", "settings_music", out window.musicButton),
            SocialLine(window.wrapperButtons[0]),
            Line("cloud", "settings_cloud", Kit.Spacer(), Chevron()).Clickable(out window.saveButton),
            Line("mail", "rate_report", Kit.Spacer(), Chevron()).Clickable(out window.helpButton),
            Kit.Row(
                Kit.LinkButton("settings_info", out window.infoButton),
                Kit.LinkButton("settings_forum", out window.forumButton),
                Kit.LinkButton("settings_policy", out window.policyButton),
                Kit.LinkButton("settings_terms", out window.termsButton)).Gap(0).Wide())
            .Gap(Theme.SmallGap);
    });

    public static SceneObject SystemInfo() => Kit.Window<UISystemInfo>("settings_info", (window, frame) =>
    {
        window.closeButton = frame.TakeClose();
        return Kit.Column(
            Kit.RowOrColumn(Kit.Art("logo", 260, 138), Kit.Body("about_text").Wide()).Wide(),
            Kit.Well(
                Kit.Label("about_details").FontSize(Theme.CaptionSize).Align(Anchor.MiddleLeft).Wide(),
                Kit.Caption().FontSize(Theme.NoteSize).Align(Anchor.UpperLeft).Wide().As(out window.infoText)).Wide());
    }, width: Theme.WideWindowWidth);

    public static SceneObject Languages() => Kit.Window<UILanguageSelect>("settings_language", (window, frame) =>
    {
        window.BackButton = frame.TakeClose();
        // The names are literal text and not keys, each in its own language, so players can
        // recognise theirs whatever language is active.
        window.LanguageNames = [new(LanguageCode.EN, "English"), new(LanguageCode.RU, "Русский")];
        return Kit.Column().Gap(Theme.SmallGap).Listing(out window.Options, LanguageOption());
    }, width: Theme.SmallWindowWidth);

    public static SceneObject PlayerName() => Kit.Window<UIPlayerName>("name_title", window =>
    {
        window.defaultName = "name_default";
        return Kit.Column(
            Kit.Body("name_text").Wide(),
            Kit.TextField("name_hint", out window.inputField).Set<TextField>(field => field.CharacterLimit = 16),
            Kit.MainButton("name_save", out window.okButton).Wide());
    }, width: Theme.NarrowWindowWidth);

    public static SceneObject Vote() => Kit.Window<UIVoteInterface>("vote_title", (window, frame) =>
    {
        window.closeButton = frame.TakeClose();
        // Values not assigned in this builder come from the windows/vote resource, which is
        // applied before the content binds its controls.
        Resources.Fill(window, "windows/vote");
        return Kit.Column(
            Kit.Art("vote-stars", 460, 150).Appearing(),
            Kit.Body("vote_text").Wide().As(out window.hintText),
            Kit.Column(
                Kit.QuietButton("rate_report", out window.reportButton).Wide(),
                Kit.MainButton("vote_rate", out window.voteButton, "heart").Wide()
                    .OnClick(() => Messages.Show(Language.Get("vote_thanks"), 3))).Gap(Theme.RowGap).Wide());
    });

    /// <summary>
    /// The way back hangs on the closing of the name window and not on its save button, so the
    /// settings also return when the name is left unsaved.
    /// </summary>
    private static void AskName()
    {
        var window = WindowBase.Open<UIPlayerName>()!;
        window.OnThisClosed += ComeBack;

        void ComeBack()
        {
            // Unsubscribing makes the handler serve a single closing. If Open hands out the same
            // window again, handlers would otherwise pile up, and the third closing would show the
            // settings three times.
            window.OnThisClosed -= ComeBack;
            UISettingsInterface.Show();
        }
    }

    /// <summary>
    /// The key is both the label's text key and the object's name. One trailing part has to take
    /// the spare width, either a spacer or a wide Value, so that what follows it sits at the right
    /// edge.
    /// </summary>
    private static SceneObject Line(string icon, string key, params SceneObject[] trailing) =>
        Strip([Kit.Icon(icon).Tint(Theme.Teal), Kit.Label(key), .. trailing]).Named(key);

    private static SceneObject Strip(params SceneObject[] children) =>
        Kit.Row(children).Gap(Theme.RowGap).Pad(Theme.Gap, 0).Height(RowHeight).Wide().On(Theme.Sand.WithAlpha(0.6f));

    /// <summary>
    /// Rich text is off because this also shows the player's name, which is typed freely: a name
    /// with tags in it should appear as typed and not be read as markup.
    /// </summary>
    private static SceneObject Value(out Text text) =>
        Kit.Body().OneLine().Tint(Theme.SoftInk).Align(Anchor.MiddleRight).Wide().As(out text)
            .Set<Text>(value => value.RichText = false);

    private static SceneObject Chevron() => Kit.Icon("next", Theme.SmallIconSize).Tint(Theme.SoftInk);

    private static SceneObject SwitchLine(string icon, string key, out ModeSwitcher modes)
    {
        // Both faces are children of the row from the start, and the switcher chooses between them
        // by the mode names "on" and "off".
        var (on, off) = (Kit.ToggleFace(on: true), Kit.ToggleFace(on: false));
        var line = Line(icon, key, Kit.Spacer(), on, off).Clickable(out _).With(out modes);
        modes.With("on", on).With("off", off);
        return line;
    }

    /// <summary>The log-in of the friends' network; hidden in a build that offers none.</summary>
    private static SceneObject SocialLine(UIWrapperConnection connection)
    {
        var signIn = Kit.Label("settings_social_out").Tint(Theme.Teal);
        var signedIn = Kit.Body("settings_social_in").OneLine().Tint(Theme.SoftInk);
        var line = Line("friends", "settings_social", Kit.Spacer(), signIn, signedIn, Chevron())
            .Clickable(out connection.connectButton).With(out connection.stateButton);
        // The switcher is created while the line is built, so the two labels, which had to exist
        // earlier as the line's children, can be registered only now.
        connection.stateButton.With("out", signIn).With("in", signedIn);
        return line;
    }

    private static SceneObject LanguageOption()
    {
        var option = new UILanguageSelectButton();
        var tick = Kit.Icon("check").Tint(Theme.Light);
        var strip = Strip(Kit.Label().Align(Anchor.MiddleLeft).Wide().As(out option.Text), tick)
            .Clickable(out option.Button).With(option);
        // The "other" mode registers nothing, so the tick and both colour changes belong to
        // "current": the chosen language gets a tick, a teal strip and light text. This has to
        // follow the building of the strip, which supplies the background image and fills
        // option.Text.
        option.mode = strip.Add<ModeSwitcher>()
            .With("other")
            .With("current", tick, Switch.Color(strip.Require<Image>(), Theme.Teal),
                Switch.Color(option.Text, Theme.Light));
        return strip;
    }
}
