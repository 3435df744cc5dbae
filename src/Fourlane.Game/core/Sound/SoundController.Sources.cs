/*
 * Holds the scene's sound sources and the level of each, which scales the level that the player
 * has chosen. SetSoundEffectLevel goes through the Effects table to set the volumes, while
 * SetMusicLevel handles the two music sources directly. A level changed here is heard only after
 * the matching method has run again.
 */
namespace Fourlane.Game;

// What a scene sets: its sound sources, any of which may be missing, and how loud each is (0 to 1).
public sealed partial class SoundController
{
    /// <summary>
    /// Both music sources share MenuBackGroundMusicLevel, and neither belongs in Effects, since
    /// music follows its own player level.
    /// </summary>
    public SoundSource? MenuBackGroundMusic, musicSound;
    public float MenuBackGroundMusicLevel = 1;

    /// <summary>
    /// Both sources share AchievementSoundLevel.
    /// </summary>
    public SoundSource? AchievementSound, ApplauseSound;
    public float AchievementSoundLevel = 1;

    /// <summary>
    /// Both sources share GameOverTranstitionSoundLevel.
    /// </summary>
    public SoundSource? GameOverTranstitionSound, GoSound;
    public float GameOverTranstitionSoundLevel = 1;

    /// <summary>
    /// Has no level of its own; the table enters it with 1, so it plays at the player's level.
    /// </summary>
    public SoundSource? PopUpSound;

    public SoundSource? ButtonSoundEffect;
    public float ButtonSoundLevel = 1;
    public SoundSource? CashRegisterSound;
    public float CashRegisterSoundLevel = 1;
    public SoundSource? VehicleSetupSound;
    public float VehicleSetupSoundLevel = 1;
    public SoundSource? CashSound;
    public float CashSoundLevel = 1;
    public SoundSource? CoinSound;
    public float CoinSoundLevel = 1;
    public SoundSource? TypingSound;
    public float TypingSoundLevel = 1;
    public SoundSource? CoinCountSound;
    public float CoinCountSoundLevel = 1;
    public SoundSource? CheckPointSound;
    public float CheckPointSoundLevel = 1;
    public SoundSource? TikTakSound;
    /// <summary>
    /// Used in the table and again in PlayLoopedTikTakSound, which multiplies it by the caller's
    /// volume.
    /// </summary>
    public float TikTakSoundLevel = 1;
    public SoundSource? EngineSound;
    public float EngineSoundLevel = 1;
    public SoundSource? CarPassSound;
    public float CarPassSoundLevel = 1;
    public SoundSource? CarPassSound2;
    public float CarPassSound2Level = 1;
    public SoundSource? CountDownSound;
    public float CountDownSoundLevel = 1;
    public SoundSource? CountDownLastSound;
    public float CountDownLastSoundLevel = 1;
    public SoundSource? ImpactSound;
    public float ImpactSoundLevel = 1;
    public SoundSource? confettiSound;
    public float confettiSoundLevel = 1;
    public SoundSource? cameraTransitionSound;
    public float cameraTransitionSoundLevel = 1;
    public SoundSource? engineUpgradeSound;
    public float engineUpgradeSoundLevel = 1;
    public SoundSource? brakeUpgradeSound;
    public float brakeUpgradeSoundLevel = 1;

    /// <summary>The clips from which the player car picks its crash sound.</summary>
    public List<SoundClip> CrashNitroSoundClip = [], CrashNormalSoundClip = [];

    /// <summary>
    /// Built anew on each read, so it holds the current sources and levels. A new effect needs a
    /// row here, or its volume won't follow the player's setting. With a player level of 0.5, a row
    /// with level 0.8 ends up at 0.4.
    /// </summary>
    private (SoundSource? Source, float Level)[] Effects =>
    [
        (AchievementSound, AchievementSoundLevel),
        (ApplauseSound, AchievementSoundLevel),
        (GameOverTranstitionSound, GameOverTranstitionSoundLevel),
        (GoSound, GameOverTranstitionSoundLevel),
        (PopUpSound, 1),
        (ButtonSoundEffect, ButtonSoundLevel),
        (CashRegisterSound, CashRegisterSoundLevel),
        (VehicleSetupSound, VehicleSetupSoundLevel),
        (CashSound, CashSoundLevel),
        (CoinSound, CoinSoundLevel),
        (TypingSound, TypingSoundLevel),
        (CoinCountSound, CoinCountSoundLevel),
        (CheckPointSound, CheckPointSoundLevel),
        (TikTakSound, TikTakSoundLevel),
        (EngineSound, EngineSoundLevel),
        (CarPassSound, CarPassSoundLevel),
        (CarPassSound2, CarPassSound2Level),
        (CountDownSound, CountDownSoundLevel),
        (CountDownLastSound, CountDownLastSoundLevel),
        (ImpactSound, ImpactSoundLevel),
        (confettiSound, confettiSoundLevel),
        (cameraTransitionSound, cameraTransitionSoundLevel),
        (engineUpgradeSound, engineUpgradeSoundLevel),
        (brakeUpgradeSound, brakeUpgradeSoundLevel),
    ];
}
