/*
 * Wires the finished clips into a scene: Build makes one child object that carries the sound
 * sources, the controller that refers to them and a manager that refers to the controller. Clips
 * are made when first read, so Build also works without Preparations, but then does that work
 * itself. Reading one property is enough to make a whole group of interface or car sounds, while
 * each piece of music must be read by itself and engine notes are kept by cylinder count.
 */
namespace Fourlane.Content;

/// <summary>A scene's sound controller, with every sound that no car makes and how loud it is.</summary>
public static class SoundBoard
{
    /// <summary>Makes the sounds ahead of a scene that needs them, a group at a time.</summary>
    public static IEnumerable<Action> Preparations =>
    [
        () => _ = InterfaceSounds.Button,
        () => _ = CarSounds.Wind,
        () => _ = Music.Menu,
        () => _ = Music.Result,
        () => _ = CarFigures.All.Select(car => EngineNote.Of(car.Engine.Cylinders)).ToList(),
    ];

    /// <summary>The menu music starts by itself where there is any; the result music waits for the result screen.</summary>
    public static SoundController Build(SceneObject parent, bool withMenuMusic)
    {
        // The child holds the sources as well as the controller, so the scene's shared sounds stay
        // together under the parent.
        var board = parent.Child(nameof(SoundController));
        // The initialiser runs before Add, so the sources are already on the board when the
        // controller joins it. Exactly one of the two music sources is made and the other stays
        // null. Where a clip appears twice, as Coins does at 0.35 and 0.3, each use has its own
        // source and so its own level. Crashes and flings are handed over as clips, without
        // sources here.
        var controller = board.Add(new SoundController
        {
            MenuBackGroundMusic = withMenuMusic ? board.Loop(Music.Menu) : null,
            musicSound = withMenuMusic ? null : board.Loop(Music.Result),
            MenuBackGroundMusicLevel = 0.6f,
            ButtonSoundEffect = board.Sound(InterfaceSounds.Button),
            ButtonSoundLevel = 0.4f,
            PopUpSound = board.Sound(InterfaceSounds.PopUp),
            CashRegisterSound = board.Sound(InterfaceSounds.CashRegister),
            CashRegisterSoundLevel = 0.6f,
            VehicleSetupSound = board.Sound(InterfaceSounds.Ratchet),
            VehicleSetupSoundLevel = 0.6f,
            CashSound = board.Sound(InterfaceSounds.Cash),
            CashSoundLevel = 0.4f,
            CoinSound = board.Loop(InterfaceSounds.Coins),
            CoinSoundLevel = 0.35f,
            TypingSound = board.Loop(InterfaceSounds.Counting),
            TypingSoundLevel = 0.35f,
            CoinCountSound = board.Loop(InterfaceSounds.Coins),
            CoinCountSoundLevel = 0.3f,
            AchievementSound = board.Sound(InterfaceSounds.Achievement),
            ApplauseSound = board.Sound(InterfaceSounds.Applause),
            AchievementSoundLevel = 0.55f,
            GameOverTranstitionSound = board.Sound(InterfaceSounds.Count),
            GoSound = board.Sound(InterfaceSounds.Go),
            GameOverTranstitionSoundLevel = 0.4f,
            CheckPointSound = board.Sound(InterfaceSounds.Checkpoint),
            CheckPointSoundLevel = 0.5f,
            TikTakSound = board.Loop(InterfaceSounds.TickTock),
            TikTakSoundLevel = 0.55f,
            EngineSound = board.Sound(InterfaceSounds.Rev),
            CarPassSound = board.Sound(CarSounds.Pass),
            CarPassSound2 = board.Sound(CarSounds.Pass),
            CountDownSound = board.Sound(InterfaceSounds.Count),
            CountDownLastSound = board.Sound(InterfaceSounds.Go),
            ImpactSound = board.Sound(InterfaceSounds.Impact),
            confettiSound = board.Sound(InterfaceSounds.Confetti),
            confettiSoundLevel = 0.6f,
            cameraTransitionSound = board.Sound(InterfaceSounds.Swoosh),
            cameraTransitionSoundLevel = 0.5f,
            engineUpgradeSound = board.Sound(InterfaceSounds.Rev),
            engineUpgradeSoundLevel = 0.5f,
            brakeUpgradeSound = board.Sound(InterfaceSounds.AirBrake),
            brakeUpgradeSoundLevel = 0.5f,
            CrashNormalSoundClip = [.. CarSounds.Crashes],
            CrashNitroSoundClip = [.. CarSounds.Flings],
        });
        // The manager needs the controller that Add handed back, so it comes second.
        board.Add(new SoundManager { soundController = controller });
        return controller;
    }

    /// <summary>
    /// Each call adds another source, even for a clip the host already has.
    /// </summary>
    public static SoundSource Sound(this SceneObject host, SoundClip clip) => host.Add(new SoundSource { Clip = clip });

    /// <summary>
    /// Meant for clips begun with Wave.Loop: a one-shot is faded at both ends, so repeating it
    /// would leave a dip at each turn. EngineNote.Voice uses this too, for its three loops.
    /// </summary>
    public static SoundSource Loop(this SceneObject host, SoundClip clip) => host.Add(new SoundSource { Clip = clip, Loop = true });
}
