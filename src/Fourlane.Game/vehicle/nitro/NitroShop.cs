namespace Fourlane.Game;

/// <summary>The panel, at home and on the pause screen, where nitro charges are bought for gold or earned by a video.</summary>
public sealed class NitroShop : Component
{
    private const int VideoCharges = 2;
    private const float IconStagger = 0.05f;
    private const int IconScatter = 100;
    private const string FullMessage = "Nitro is full";

    /// <summary>Every label that shows the stock.</summary>
    public List<Label> nitroCountTexts = [];
    public Label remainingNitroCountText = null!;
    public Label remainingNitroPriceText = null!;
    public UiRect nitroPanel = null!;

    /// <summary>Keeps the pointer and the keys from the panel while it moves.</summary>
    public SceneObject emptyPanel = null!;

    /// <summary>The three offers: one charge, the missing charges, the video.</summary>
    public UiRect[] nitroSlots = [];

    /// <summary>Hidden; its copies fly from the offer to <see cref="endPosition"/>.</summary>
    public SceneObject iconTemplate = null!;
    public Transform endPosition = null!;

    /// <summary>Set in the home scene only.</summary>
    public BelMenuAction? menu;

    /// <summary>Set in a race only.</summary>
    public NitroManager? nitroManager;

    /// <summary>The pause screen's way into the shop, hidden while the shop is open.</summary>
    public SceneObject? addNitro;
    public Label? goldText;

    protected override void OnStart() => Start();

    /// <summary>Shows the stored stock.</summary>
    public void Start()
    {
        ShowCount(NitroCharges.Count);
        ShowOffer();
    }

    public void OpenNitroShop()
    {
        if (nitroPanel.Object.IsActiveSelf || emptyPanel.IsActiveSelf)
        {
            return;
        }

        PlayButtonSound();
        Start();
        addNitro?.SetActive(false);
        PanelMotion.Scatter(nitroSlots, 0.9f);
        StartRoutine(PanelMotion.Behind(emptyPanel, PanelMotion.SlideIn(nitroPanel).Concat(PanelMotion.Settle(nitroSlots, 0.1f))));
    }

    public void CloseNitroShop()
    {
        PlayButtonSound();
        addNitro?.SetActive(true);
        nitroManager?.Init(fromShop: true);
        StartRoutine(PanelMotion.Behind(emptyPanel, PanelMotion.SlideOut(nitroPanel)));
    }

    public void BuyOneNitro() => Buy(1, slot: 0, "InGame");

    public void BuyRemainingNitro() => Buy(NitroCharges.Missing, slot: 1, "NitroShop");

    public void WatchAdNitro(SetAdRewardType type)
    {
        if (NitroCharges.Missing < VideoCharges)
        {
            Toast.Show(FullMessage);
        }
        else
        {
            AdsAndAnalytics.instance?.ShowRewardedAd(type);
        }
    }

    /// <param name="index">The offer that the charges fly out of.</param>
    public void AddNitro(int count, int index)
    {
        PlayButtonSound();
        count = Math.Min(count, NitroCharges.Missing);
        if (count <= 0)
        {
            return;
        }

        NitroCharges.Add(count);
        // A video's reward can arrive after the shop has closed.
        nitroManager?.Init(fromShop: true);
        ShowOffer();
        StartRoutine(FlyCharges(count, nitroSlots[index]));
    }

    private static void PlayButtonSound() => SoundManager.Instance?.PlayButtonSound();

    /// <summary>A charge costs one gold.</summary>
    private void Buy(int charges, int slot, string itemType)
    {
        if (NitroCharges.Missing <= 0)
        {
            Toast.Show(FullMessage);
        }
        else if (KAVPlayerData.Instance.Gold < charges)
        {
            Toast.Show("Not Enough Gold!");
        }
        else
        {
            KAVPlayerData.Instance.Gold -= charges;
            AdsAndAnalytics.SpendVirtualCurrency("Gold", charges, itemType, "Nitro");
            AddNitro(charges, slot);
        }
    }

    private void ShowCount(int count) => nitroCountTexts.ForEach(label => label.SetNumber(count, suffix: "/10"));

    private void ShowOffer()
    {
        var missing = NitroCharges.Missing;
        remainingNitroCountText.Text = missing > 0 ? $"+{missing}" : "--";
        remainingNitroPriceText.Text = missing > 0 ? $"{missing}" : "--";
        goldText?.SetNumber(KAVPlayerData.Instance.Gold);
    }

    private IEnumerable<Wait> FlyCharges(int count, UiRect slot)
    {
        var icons = new SceneObject[count];
        for (var i = 0; i < count; i++)
        {
            icons[i] = PopIcon(slot);
            yield return Wait.RealSeconds(IconStagger);
        }

        yield return Wait.RealSeconds(PanelMotion.Seconds);
        for (var i = 0; i < count; i++)
        {
            Tween.Move(icons[i].Transform, endPosition.Position, PanelMotion.Seconds).InRealTime();
            yield return Wait.RealSeconds(IconStagger);
            ShowCount(NitroCharges.Count - (count - 1 - i));
        }

        menu?.SetGold(KAVPlayerData.Instance.Gold, true, true, count * 0.1f);
        yield return Wait.RealSeconds(PanelMotion.Seconds);
        foreach (var icon in icons)
        {
            icon.Destroy();
        }
    }

    private SceneObject PopIcon(UiRect slot)
    {
        var icon = iconTemplate.Parent!.Adopt(iconTemplate.Copy());
        icon.SetActive(true);
        var scatter = new Vector3(Rng.Range(-IconScatter, IconScatter), Rng.Range(-IconScatter, IconScatter), 0);
        icon.Transform.Position = slot.Position + scatter;
        icon.Transform.LocalScale = Vector3.Zero;
        Tween.Scale(icon.Transform, Vector3.One, PanelMotion.Seconds).Eased(Ease.OutBack).InRealTime();
        return icon;
    }
}
