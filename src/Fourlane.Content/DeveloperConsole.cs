/*
 * Builds the interface of the debug console in code and hands its pieces to a DebugPanel, which
 * does the work. Build lays out the log group, its row of controls, a card for remote values and
 * the unlock button, then fills the panel's fields with them. The panel also gets three hidden
 * templates for its lines, actions and categories.
 */
namespace Fourlane.Content;

/// <summary>
/// The log console of debug builds. It starts locked: a small button at the window's lower edge opens its controls.
/// </summary>
public static class DeveloperConsole
{
    private const int SortOrder = 2000;
    private const float LineHeight = 44;

    public static DebugPanel Build(SceneObject parent)
    {
        var screen = Ui.NewScreen("Console", SortOrder, parent);
        var group = screen.Group("Group").Spanning(0.25f, 0, 0.75f, 0.5f);
        var controlPanel = group.Card("Controls");
        var controls = controlPanel.Row("Buttons", gap: 8).High(LineHeight).At(Anchor.Bottom, 0, 16).Inset(16, 0);
        var remote = screen.Card("RemoteValues").Sized(700, 120).At(Anchor.Top, 0, -140).Hidden();
        remote.Readout("Hint", $"Remote values are read from {LocalRemoteConfig.FileName}.").Inset(24);
        // Hangs on the screen and not in the group, so it does not depend on the group being
        // shown.
        var unlock = Key(screen, "Log").Sized(90, LineHeight).At(Anchor.Bottom);
        var templates = screen.Group("Templates").Hidden();
        var console = screen.Object.Add(new DebugPanel
        {
            locked = true,
            group = group,
            controlPanel = controlPanel.Object,
            categoryContent = group.Row("Categories", gap: 8).High(LineHeight).At(Anchor.Top, 0, -16).Inset(16, 0).Object,
            logContent = Lines(group),
            remoteConfigPanel = remote.Object,
            unlockPanel = unlock.Object,
            unlockButton = unlock,
            lockButton = Key(controls, "Lock"),
            clearButton = Key(controls, "Clear"),
            deflogButton = Key(controls, "Mute"),
            closeButton = Key(controls, "Close"),
            textItemPrefab =
                templates.Readout("Line", "", Theme.SmallSize).Left().Outlined().With(line => line.Wraps = true).High(64).Object,
            buttonItemPrefab = Key(templates, "Action").High(LineHeight).Object,
            categoryItemPrefab = Key(templates, "Category").Wide(150).Object,
        });
        // Wired only now, because the handler belongs to the panel, which does not exist until Add
        // has returned.
        Key(controls, "Remote").OnClick(console.ActivateRemoteConfigPanel);
        return console;
    }

    /// <summary>
    /// The object's name is "Console" and the text, such as ConsoleLock, so a new caption also
    /// renames the button.
    /// </summary>
    private static Button Key(IHasRect parent, string text) =>
        parent.TileButton("Console" + text, Theme.Rounded)
            .With(key => key.Readout("Text", text, Theme.SmallSize).Bold().Tinted(Theme.Ink));

    /// <summary>
    /// The inset of 72 clears the rows above and below the log: each is 44 high and stands 16 from
    /// the edge, 60 in all, which leaves 12 between.
    /// </summary>
    private static SceneObject Lines(UiRect group)
    {
        // The content of the list must already have a Flow, or the copy below throws. Only
        // Collapses changes; the gap and the other settings are carried over.
        var lines = group.ScrollList("Lines", UiAxis.Vertical, gap: 4).Inset(16, 72).Content;
        return lines.With(list => list.Flow = list.Flow! with { Collapses = true }).Object;
    }
}
