namespace Fourlane.Game;

/// <summary>What a rewarded video is watched for. SkipLevel, LevelUp, DailyReward and Gold grant nothing.</summary>
public enum RewardType
{
    None = 0,
    Cash = 1,
    SkipLevel = 2,
    LevelUp = 3,
    DailyReward = 4,
    GameOver = 5,
    Gold = 6,
    Nitro = 7,
    NitroMenu = 8,
    Engine = 9,
    Brake = 10,
    Handling = 11,
    Revive = 12,
    PlayInfinite = 13,
}

/// <summary>The transition at which an interstitial is due.</summary>
public enum InterstitialTypes
{
    None = 0,
    GameOver2Menu = 1,
    GameWin2Menu = 2,
    Pause2Menu = 3,
    Init2Menu = 4,
    Menu2Game = 5,
    Splash2Home = 6,
    WinFail = 7,
}

public enum SmartBannerType
{
    /// <summary>Menus and loading screens.</summary>
    SmartBanner1 = 0,

    /// <summary>The race and its pause.</summary>
    SmartBanner2 = 1,
}

public enum SquareBannerType
{
    Win = 0,
    Fail = 1,
    Revive = 2,
}

public enum GarageAdPlacements
{
    None = 0,
    Home = 1,
    Race = 2,
}

/// <summary>Names the reward of the button that carries it.</summary>
public sealed class SetAdRewardType : Component
{
    public RewardType type;
}

/// <summary>Names the screen that a garage ad button leads to.</summary>
public sealed class SetGarageAdType : Component
{
    public GarageAdPlacements garageAdPlacements;
}
