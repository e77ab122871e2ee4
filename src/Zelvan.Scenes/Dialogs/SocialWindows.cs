namespace Zelvan.Scenes;

/// <summary>The sign-in of the local friends' network.</summary>
public static class SocialWindows
{
    public static SceneObject SignIn() => Kit.Window<LocalSignInWindow>("local_network_title", (window, frame) =>
    {
        window.cancelButton = frame.TakeClose();
        return Kit.Column(
            Kit.Body("local_network_text").Wide(),
            Kit.Row(
                Kit.Picture().Size(96, 96).As(out window.photo),
                Kit.Column(
                    Kit.Caption("local_network_account").Align(Anchor.MiddleLeft).Wide(),
                    Kit.Label().Align(Anchor.MiddleLeft).Wide().As(out window.accountName)).Wide())
                .Gap(Theme.RowGap).Pad(Theme.Gap, Theme.RowGap).Wide().On(Theme.Sand.WithAlpha(0.6f)),
            Kit.Row(
                Kit.QuietButton("local_network_cancel", out _).OnClick(window.Close).Wide(),
                Kit.MainButton("local_network_sign_in", out window.signInButton, "friends").Wide())
                .Gap(Theme.RowGap).Wide());
    }, width: Theme.NarrowWindowWidth);
}
