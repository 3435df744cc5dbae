namespace Fourlane.Content;

/// <summary>Builds everything that the player sees and presses in a race scene, and wires it to the race.</summary>
public sealed partial class RaceInterface
{
    private const float Edge = 32;

    /// <summary>Darker than the menus' glass, since it stands against a bright sky.</summary>
    private static readonly PanelSprite Plate = Theme.Glass with { Fill = Theme.Ink.WithAlpha(0.76f) };

    private readonly GameManager race;
    private readonly InputManager input;
    private readonly UiRect screen = Ui.NewScreen("RaceInterface");

    /// <summary>Stays active throughout, so that the routines of what sits on it outlive any panel.</summary>
    private readonly SceneObject logic;
    private readonly UIManager ui;
    private readonly ButtonUIClick buttons;
    private readonly GameUIAnimationManager animations;
    private readonly GameEndManager result;
    private readonly GameEnd continuePopup;
    private readonly PauseManager settings;

    private RaceInterface(GameManager race, InputManager input, SoundController sounds)
    {
        (this.race, this.input) = (race, input);
        logic = screen.Group("Logic").Object;
        result = race.uiGameOverManager = logic.Add(new GameEndManager());
        continuePopup = logic.Add(new GameEnd());
        settings = logic.Add(new PauseManager());
        animations = result.gameUIAnimationManager = logic.Add(new GameUIAnimationManager { uiGameOverManager = result });
        ui = logic.Add(new UIManager
        {
            SoundControllerObject = sounds.Transform,
            StartTimer = logic.Add(new StartTimer()),
            gameUIAnimationManager = animations,
            mGameOverManager = result,
            mGameOverContinue = continuePopup,
        });
        buttons = race.uiEventForwarder = animations.uiEventForwarder = logic.Add(new ButtonUIClick
        {
            UIManager = ui,
            SoundControllerObject = sounds.Transform,
            uIGameOverContinue = continuePopup,
        });
    }

    public static SceneObject Build(GameManager race, InputManager input, SoundController sounds, Camera camera)
    {
        var parts = new RaceInterface(race, input, sounds);
        parts.BuildBackToFront(camera);
        return parts.screen.Object;
    }

    private void BuildBackToFront(Camera camera)
    {
        ui.bloodScreenImage = screen.Picture("RedCrashEffect", CrashOverlays.RedEdges).Hidden();
        ui.glassBrakeImage = screen.Picture("CrackedGlass", CrashOverlays.CrackedGlass).Hidden();
        Hud();
        DrivingControls(camera);
        Messages();
        ui.BGSprite = screen.Dimmer().Hidden().Rect;
        PauseScreen();
        ContinuePopup();
        ExtraLifePopup();
        BuyNitroOffer();
        ResultScreen();
        CarOffer();
        animations.emptyPanel = screen.Blocker("WhilePanelsMove").Hidden().Object;
        ControlChoice();
        ui.LoadingScene = screen.LoadingScreen();
    }

    /// <summary>A hidden layer that keeps the pointer and the keys from everything behind it.</summary>
    private UiRect Modal(string name) => screen.Blocker(name).Hidden();

    /// <summary>Makes a button click before it acts, for the operations that make no sound themselves.</summary>
    private Action WithClick(Action action) => () =>
    {
        buttons.PlayButtonSound();
        action();
    };
}
