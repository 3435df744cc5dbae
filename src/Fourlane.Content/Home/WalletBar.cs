/*
 * Lays out the row of buttons and balances at the top right of the home scene's overlays. The
 * constructor creates them from left to right, ties their clicks to the view and the animations,
 * and stores the labels and plus icons where those two expect them. The properties give other code
 * the daily button and its badge, the nitro button and the three amounts.
 */
namespace Fourlane.Content;

/// <summary>The top bar: the daily bonus and settings buttons, then the nitro, cash and gold balances with their "+".</summary>
public sealed class WalletBar
{
    /// <summary>
    /// Holds two buttons of 76, balances of 220, 290 and 230, and four gaps of 14: 948 in all, with
    /// 12 to spare. Widening a balance further means raising this.
    /// </summary>
    public const float Width = 960;
    public const float Height = 76;
    public const float Top = 32;

    private static readonly PanelSprite Plate = Theme.Glass with { Fill = Theme.Ink.WithAlpha(0.92f) };

    public WalletBar(HomeFrame home)
    {
        var (view, animations) = (home.View, home.Animations);

        // The overlays hide the first two or three children, so the order is fixed.
        var bar = home.Overlays.Row("TopBar", 14, align: 1).Sized(Width, Height).At(Anchor.TopRight, -Theme.Margin, -Top);
        DailyButton = bar.IconButton("OpenDailyBonus", Icons.Calendar, Height).Tracked("Home", "DailyRewards")
            .OnClick(animations.OpenDailyRewards).OnClick(view.AD_Home2DailyReward);
        DailyBadge = DailyButton.Alert().Hidden().Object;
        var settings = bar.IconButton("OpenSettings", Icons.Gear, Height).Tracked("Home", "Settings")
            .OnClick(animations.OnSettingPanelOpen).OnClick(view.AD_Home2Settings);
        (NitroButton, Nitro, animations.nitroPlusIcon) = Balance(bar, "Nitro", Icons.Nitro, 220);
        (var addCash, Cash, animations.cashPlusIcon) = Balance(bar, "Cash", Icons.Cash, 290);
        (var addGold, Gold, animations.goldPlusIcon) = Balance(bar, "Gold", Icons.Gold, 230);
        // Cash and gold lead to the same place. Nitro gets no click here; its button is exposed as
        // a property instead.
        addCash.OnClick(view.OnGiftsButtonClicked);
        addGold.OnClick(view.OnGiftsButtonClicked);

        (view.cashText, view.gemText) = (Cash, Gold);
        animations.topBar = bar;
        animations.rewardButton = DailyButton.Object;
        animations.settingButton = settings.Object;
    }

    public Button DailyButton { get; }

    public SceneObject DailyBadge { get; }

    public Button NitroButton { get; }

    /// <summary>The three balances, which are also where earned icons fly to.</summary>
    public Label Nitro { get; }

    public Label Cash { get; }

    /// <summary>
    /// The view knows this label as gemText.
    /// </summary>
    public Label Gold { get; }

    private static (Button Button, Label Amount, SceneObject Plus) Balance(UiRect bar, string name, FigureSprite icon, float width)
    {
        var button = bar.TileButton("Add" + name, Plate).Wide(width).With(b => b.DisabledAlpha = 1)
            .Tracked("Home", "Add" + name);
        button.Icon(icon, 46).At(Anchor.Left, 16);
        // The icon ends at 16 + 46 = 62 and the plus begins 16 + 42 = 58 from the right, so the
        // insets of 68 and 64 leave 6 on either side of the amount.
        var amount = button.Readout(name + "Balance", "0", 34).Inset(68, 0, 64, 0);
        var plus = button.Panel("Plus", Theme.Rounded with { Radius = 10 }, Theme.Mint).Sized(42, 42).At(Anchor.Right, -16);
        plus.Icon(Icons.Plus, 26, Theme.Ink);
        return (button, amount, plus.Object);
    }
}
