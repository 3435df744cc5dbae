/*
 * Collects log lines and action buttons in one on-screen panel that is reached through static
 * methods. OnCreate publishes the panel in main and then starts listening to the engine's log;
 * before that, and after OnDestroy, Log and AddDelegate drop what they are given. Engine entries
 * pass through Collect into Log, which finds or makes the line and its category. Clicks on a
 * category and changes of the lock end in Refresh, which applies both states to the stored lines
 * and buttons.
 */
using System.Globalization;

namespace Fourlane.Game;

/// <summary>
/// The developer's console over the game: log lines and action buttons, in categories that can be shown or hidden.
/// Locked, it is faint and lets the pointer through. It removes itself from a release build.
/// </summary>
public sealed class DebugPanel : Component
{
    private const string ActionsCategory = "Delegates";
    private const float FaintAlpha = 0.5f;

    /// <summary>
    /// Keyed by name and category together: "fps" in "System" is stored as "fps_System", so the
    /// same name in another category gets a line of its own.
    /// </summary>
    private static readonly Dictionary<string, Message> messages = [];
    private static readonly Dictionary<string, Category> categories = [];
    private static readonly Dictionary<string, Button> buttons = [];
    private static DebugPanel? main;

    /// <summary>
    /// Starting values that OnCreate applies. Later changes go through SetLocked and
    /// IgnoreEngineLog, since writing the fields alone leaves the panels and the button's colour as
    /// they were.
    /// </summary>
    public bool ignoreDefLog, locked;
    public bool hideNewCategories = true;
    public bool onlyInDebugMode = true;

    /// <summary>Copied for each line, action and category. The last two are buttons with a label below them.</summary>
    public required SceneObject textItemPrefab, buttonItemPrefab, categoryItemPrefab;

    public required SceneObject logContent, categoryContent, controlPanel, unlockPanel, remoteConfigPanel;
    public required Button lockButton, unlockButton, clearButton, deflogButton, closeButton;
    public required UiRect group;

    public static bool isActive => main.Exists() && main.Object.IsActive;

    public static void Log(string name, string message) => Log(name, "N/A", message);

    public static void Log(string name, string category, string stacktrace, string message) =>
        Log(name, category, $"{message}\n{stacktrace}");

    /// <summary>Shows a line, or updates the one that has this name in this category.</summary>
    public static void Log(string name, string category, string message)
    {
        if (main is null)
        {
            return;
        }

        var key = $"{name}_{category}";
        if (!messages.TryGetValue(key, out var line))
        {
            var display = main.logContent.Adopt(main.textItemPrefab.Copy()).Require<Label>();
            display.Color = ColorOf(category);
            messages[key] = line = new Message(main.CategoryNamed(category), display);
        }

        line.Display.Text = $"{name}: {message}";
        // A new line needs this too, because a Refresh inside CategoryNamed runs before the line
        // is stored in messages.
        line.Display.Object.SetActive(line.Category.IsShown);
    }

    /// <summary>Removes every line. The categories stay.</summary>
    public static void Clear()
    {
        // The action buttons lie in the same logContent, so the stored lines are destroyed one by
        // one and the container is not emptied.
        foreach (var line in messages.Values)
        {
            line.Display.Object.Destroy();
        }

        messages.Clear();
    }

    /// <summary>Adds an action to the button of this name, which is made at its first use.</summary>
    public static void AddDelegate(string name, Action action)
    {
        if (main is null)
        {
            return;
        }

        if (!buttons.TryGetValue(name, out var button))
        {
            buttons[name] = button = NewButton(main.buttonItemPrefab, main.logContent, name);
            // Refresh looks this category up once a button is stored, so it has to exist before
            // the next Refresh.
            main.CategoryNamed(ActionsCategory);
            // CategoryNamed refreshes only when it creates the category; a later button gets its
            // visibility from this call.
            main.Refresh();
        }

        // Actions add up: two calls with the same name give one button that runs both.
        button.Clicked += action;
    }

    public void ActivateRemoteConfigPanel() => remoteConfigPanel.SetActive(!remoteConfigPanel.IsActiveSelf);

    protected override void OnCreate()
    {
        if (onlyInDebugMode && !Device.IsDebugBuild)
        {
            // The removal waits for the frame's end, and the frame would draw the console once.
            Object.SetActive(false);
            Object.Destroy();
            return;
        }

        Stage.Keep(Object);
        main = this;
        lockButton.Clicked += () => SetLocked(true);
        unlockButton.Clicked += () => SetLocked(false);
        clearButton.Clicked += Clear;
        deflogButton.Clicked += () => IgnoreEngineLog(!ignoreDefLog);
        // Closing only deactivates the object. The panel stays in main and stays subscribed, so
        // lines are still gathered while it is hidden.
        closeButton.Clicked += () => Object.SetActive(false);
        group.Object.SetActive(true);
        SetLocked(locked);
        IgnoreEngineLog(ignoreDefLog);
        // Subscribed last, when main is set and the starting states are applied, so that Collect
        // finds a panel to write to.
        Engine.Log.Written += Collect;
    }

    protected override void OnDestroy()
    {
        // Also harmless after the early return in OnCreate, as removing a handler that was never
        // added does nothing.
        Engine.Log.Written -= Collect;
        main = null;
        // The tables are static and outlive the panel. Left filled, they would hand the next panel
        // labels and buttons that belong to this one.
        messages.Clear();
        categories.Clear();
        buttons.Clear();
    }

    /// <summary>
    /// Tints both a category's button and its lines. Names are matched by exact case, and others,
    /// such as "Log" and "Delegates", come out white.
    /// </summary>
    private static Color ColorOf(string category) => category switch
    {
        "System" => new Color(0.4f, 1, 0.6f),
        "Warning" => new Color(0.9f, 0.9f, 0.4f),
        "Error" => new Color(1, 0.4f, 0.4f),
        _ => Color.White,
    };

    /// <summary>
    /// The prefab must carry a Button on its root and a Label below it; the name becomes both the
    /// object's name and the caption.
    /// </summary>
    private static Button NewButton(SceneObject prefab, SceneObject parent, string name)
    {
        var item = parent.Adopt(prefab.Copy());
        item.Name = name;
        item.GetBelow<Label>()!.Text = name;
        return item.Require<Button>();
    }

    private void Collect(LogEntry entry)
    {
        // Silences engine entries only; direct calls to Log still show.
        if (ignoreDefLog)
        {
            return;
        }
        // Named by its hash, a message that repeats updates its line instead of adding one.
        var name = (entry.StackTrace + entry.Text).GetHashCode().ToString(CultureInfo.InvariantCulture);
        // The stack trace is part of the hash, so equal texts from two places get two lines, but
        // it is displayed only for warnings and errors.
        if (entry.Level == LogLevel.Info)
        {
            Log(name, "Log", entry.Text);
        }
        else
        {
            Log(name, entry.Level == LogLevel.Warning ? "Warning" : "Error", entry.StackTrace, entry.Text);
        }
    }

    private Category CategoryNamed(string name)
    {
        if (categories.TryGetValue(name, out var known))
        {
            return known;
        }

        var button = NewButton(categoryItemPrefab, categoryContent, name);
        // With hideNewCategories at its default of true, a category starts hidden and its lines
        // appear only after its button is clicked.
        var category = categories[name] = new Category(button.Object.Require<Image>()) { IsShown = !hideNewCategories };
        category.Face.Color = ColorOf(name);
        button.Clicked += () =>
        {
            category.IsShown = !category.IsShown;
            Refresh();
        };
        Refresh();
        return category;
    }

    /// <summary>
    /// Ends with Refresh because action buttons are hidden while locked. Log lines follow their
    /// category alone and stay readable.
    /// </summary>
    private void SetLocked(bool isLocked)
    {
        locked = isLocked;
        controlPanel.SetActive(!locked);
        categoryContent.SetActive(!locked);
        unlockPanel.SetActive(locked);
        group.Alpha = locked ? FaintAlpha : 1;
        group.IgnoresPointer = locked;
        Refresh();
    }

    private void IgnoreEngineLog(bool ignore)
    {
        ignoreDefLog = ignore;
        deflogButton.Object.Require<Image>().Color = ignore ? new Color(0, 1, 0) : Color.White;
    }

    private void Refresh()
    {
        foreach (var category in categories.Values)
        {
            category.Face.Alpha = category.IsShown ? 1 : FaintAlpha;
        }

        foreach (var line in messages.Values)
        {
            line.Display.Object.SetActive(line.Category.IsShown);
        }

        foreach (var button in buttons.Values)
        {
            // An action button needs both an unlocked panel and a shown category. While locked,
            // the category is not even looked up.
            button.Object.SetActive(!locked && categories[ActionsCategory].IsShown);
        }
    }

    private sealed record Message(Category Category, Label Display);

    private sealed class Category(Image face)
    {
        public Image Face { get; } = face;
        public bool IsShown { get; set; }
    }
}
