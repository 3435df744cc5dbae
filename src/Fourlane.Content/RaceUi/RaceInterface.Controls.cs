/*
 * Lays out the on-screen driving controls and hands them to the components that run them.
 * DrivingControls builds six control sets, the gear shifters, the horn and last the nitro button,
 * which needs the horn's object. Pedals, turn buttons, shifters and horn come from HoldButton,
 * which ties a control type and its keys to one shared event forwarder. The fields race,
 * ui.StartTimer, input and continuePopup are used here without being created, so they must be set
 * before DrivingControls runs.
 */
using Control = Fourlane.Game.PointerUpHandlerButton.ButtonType;

namespace Fourlane.Content;

// The on-screen driving controls, each with the key that works it.
public sealed partial class RaceInterface
{
    /// <summary>
    /// Must equal the number of steering builders in ControlSet, which is indexed by mode / 2.
    /// </summary>
    private const int ControlTypes = 3;
    private const float ControlsFloor = 44;
    /// <summary>
    /// Offsets from the right edge are negative, so this places the pedals to the left of the dial
    /// with a gap of 20.
    /// </summary>
    private const float PedalsRight = -Edge - DialSize - 20;

    /// <summary>
    /// The radius is far beyond half the size of any button that uses it, which makes square ones
    /// round.
    /// </summary>
    private static PanelSprite RoundPlate => Plate with { Radius = 999 };

    private void DrivingControls(Camera camera)
    {
        var panel = screen.Group("DrivingControls");
        panel.Object.Add(new BannerGameControlUI());
        // The race and the start timer share this one object, so hiding it from either side hides
        // all sets, the shifters and the horn, but not the nitro button, which hangs on the screen
        // itself.
        race.controllerPanel = ui.StartTimer.controller = panel.Object;
        // The position in Controllers is the mode number, 0 to 5, so the order of this list must
        // follow the numbering that ControlSet decodes.
        ui.ControllerManager = logic.Add(new UIControllerManager
        {
            Controllers = [.. Enumerable.Range(0, 2 * ControlTypes).Select(mode => ControlSet(panel, mode))],
            ManualGearButtons =
                [Shifter(panel, Control.ShiftUp, Icons.Plus, 330), Shifter(panel, Control.ShiftDown, Icons.Minus, 230)],
        });
        var horn = HoldButton(panel, Control.Horn, RoundPlate, Key.E).Sized(104, 104)
            .At(Anchor.BottomRight, -Edge - 200, DialSize + 64);
        horn.Icon(Icons.Horn, 52);
        horn.KeyHint("E").Below();
        NitroButton(camera, horn.Object);
    }

    /// <param name="mode">The control type times two, plus one for automatic throttle.</param>
    private SceneObject ControlSet(UiRect panel, int mode)
    {
        var set = panel.Group($"ControlSet{mode}").Hidden();
        Action<UiRect>[] steering = [SteeringKeys, TurnButtons, Wheel];
        // Mode 3, for example, gives 3 / 2 = 1, the turn buttons, and its odd number leaves out
        // the throttle pedal.
        steering[mode / 2](set);
        var hasThrottlePedal = mode % 2 == 0;
        if (hasThrottlePedal)
        {
            Pedal(set, Control.Acceleration, Icons.ArrowUp, Key.Up, Key.W).Sized(92, 164)
                .At(Anchor.BottomRight, PedalsRight, ControlsFloor);
        }

        // With a throttle pedal the brake moves left by 106, the pedal's width of 92 plus 14.
        // Without one it takes the throttle's place.
        Pedal(set, Control.Brake, Icons.ArrowDown, Key.Down, Key.S).Sized(116, 116)
            .At(Anchor.BottomRight, PedalsRight - (hasThrottlePedal ? 106 : 0), ControlsFloor);
        return set.Object;
    }

    /// <summary>A desktop cannot be tilted, so the tilt set only names the keys that steer.</summary>
    private static void SteeringKeys(UiRect set)
    {
        var plate = set.Panel("SteeringKeys", Plate).Sized(250, 76).At(Anchor.BottomLeft, Edge, ControlsFloor - 20);
        plate.KeyHint(Icons.ArrowLeft).At(Anchor.Left, 28);
        plate.Icon(Icons.SteeringWheel, 48);
        plate.KeyHint(Icons.ArrowRight).At(Anchor.Right, -28);
    }

    private void TurnButtons(UiRect set)
    {
        TurnButton(Control.TurnLeft, Icons.ChevronLeft, Icons.ArrowLeft, Key.Left, Key.A).At(Anchor.BottomLeft, Edge, ControlsFloor);
        TurnButton(Control.TurnRight, Icons.ChevronRight, Icons.ArrowRight, Key.Right, Key.D)
            .At(Anchor.BottomLeft, Edge + 164, ControlsFloor);

        Button TurnButton(Control type, FigureSprite icon, FigureSprite hint, params Key[] keys)
        {
            var button = HoldButton(set, type, Plate, keys).Sized(150, 132);
            button.Icon(icon, 72);
            button.KeyHint(hint).Below();
            return button;
        }
    }

    /// <summary>
    /// Only the rim is given to KAVSteeringWheel as the part to turn, so the plate and the key
    /// hints stay upright. The pivot is centred on the hub.
    /// </summary>
    private static void Wheel(UiRect set)
    {
        var hub = set.Panel("SteeringWheel", RoundPlate).Sized(300, 300).At(Anchor.BottomLeft, Edge + 16, ControlsFloor)
            .PivotAt(Anchor.Centre);
        var rim = hub.Panel("Rim", RaceIcons.Wheel).Inset(10);
        hub.Object.Add(new PointerArea());
        hub.Object.Add(new KAVSteeringWheel { Wheel = rim.Rect, MaxSteerAngle = 100, ReleaseSpeed = 400 });
        hub.KeyHint(Icons.ArrowLeft).At(Anchor.BottomLeft, 0, -20);
        hub.KeyHint(Icons.ArrowRight).At(Anchor.BottomRight, 0, -20);
    }

    private Button Pedal(UiRect set, Control type, FigureSprite hint, params Key[] keys)
    {
        var pedal = HoldButton(set, type, Plate, keys);
        var tread = pedal.Column("Tread", 0).Inset(22, 14, 22, 22);
        var isBrake = type == Control.Brake;
        // The brake gets three red ribs and the throttle five white ones, which suits their
        // heights of 116 and 164.
        for (var i = 0; i < (isBrake ? 3 : 5); i++)
        {
            tread.Group("Step").Panel("Rib", Theme.Pill, (isBrake ? Theme.Red : Theme.White).WithAlpha(0.85f)).High(8);
        }

        pedal.KeyHint(hint).Below();
        return pedal;
    }

    /// <summary>
    /// No keys are passed, so the button's key list is empty. It starts hidden and is handed to
    /// UIControllerManager as a manual gear button. At 230 and 330 the two shifters, 88 high, stand
    /// 12 apart.
    /// </summary>
    private SceneObject Shifter(UiRect panel, Control type, FigureSprite icon, float y) =>
        HoldButton(panel, type, Plate).Sized(92, 88).At(Anchor.BottomRight, PedalsRight, y)
            .With(button => button.Icon(icon)).Hidden().Object;

    /// <summary>
    /// The pressed look is a copy of the face with another fill and border, so it keeps the face's
    /// shape, such as the round radius. The control type also names the object.
    /// </summary>
    private Button HoldButton(IHasRect parent, Control type, PanelSprite face, params Key[] keys) =>
        parent.TileButton(type.ToString(), face).With(button => button.Object.Add(new PointerUpHandlerButton
        {
            Type = type,
            uiEventForwarder = buttons,
            buttonImage = button.Face(),
            normalSprite = face,
            pressedSprite = face with { Fill = Theme.Mint.WithAlpha(0.35f), BorderColor = Theme.Mint, BorderWidth = 3 },
            keys = keys,
        }));

    private void NitroButton(Camera camera, SceneObject horn)
    {
        // The button sits in a place of its own, and the race and the start timer hold that place,
        // so the blocker added to it further down goes with it when it is shown or hidden.
        var place = screen.Group("NitroPlace").Sized(156, 156).At(Anchor.BottomRight, -Edge, DialSize + 74);
        // Keeps the button fully opaque while it is disabled, so the level ring stays readable.
        var button = place.TileButton("Nitro", RoundPlate).With(nitro => nitro.DisabledAlpha = 1);
        button.Panel("Track", Theme.Ring(10), Theme.White.WithAlpha(0.14f)).Inset(8);
        var level = button.Panel("Level", Theme.Ring(10), Theme.Blue).Inset(8)
            .With(ring => ring.FillDirection = FillDirection.Clockwise);
        // Both bottle icons, lit and faint, go into this group. NitroManager gets the whole group
        // beside the video icon, while NitroFill gets the two icons one by one.
        var bottle = button.Group("Bottle");
        var stock = button.Panel("Stock", Theme.Pill, Theme.Blue).Sized(48, 48).At(Anchor.TopRight, 4, 4);
        button.KeyHint("F").Below();

        // Must come before NitroFill, which reads race.nitroManager when it is created; in the
        // other order it would get whatever the field held before.
        race.nitroManager = logic.Add(new NitroManager
        {
            nitroImage = bottle.Object,
            adImage = button.Icon(Icons.Video, 68, Theme.Amber).Named("NitroVideo").Object,
            nitroCountText = stock.Readout("NitroCharges", "", 30).Tinted(Theme.Ink).Inset(4),
        });
        // The blur is taken from the camera if it has one and added only if not, so a second
        // RadialBlur is not stacked on it.
        input.nitroFill = logic.Add(new NitroFill
        {
            fillImage = level,
            nitroOnIcon = bottle.Icon(Icons.Nitro, 84).Object,
            nitroOffIcon = bottle.Icon(Icons.Nitro, 84, Theme.Faint).Object,
            nitroButton = button,
            blur = camera.Get<RadialBlur>() ?? camera.Object.Add(new RadialBlur()),
            nitroManager = race.nitroManager,
            uiEventForwarder = buttons,
            setAdRewardType = button.Object.Add(new SetAdRewardType { type = RewardType.Nitro }),
            PausenitroButton = continuePopup.pauseButton,
            HornButton = horn,
        });
        // The handler is bound to the NitroFill held at this moment, so the field must be assigned
        // first, and replacing it later would not move the click.
        button.OnClick(input.nitroFill.OnNitroButtonClick);

        race.nitroButton = place;
        ui.StartTimer.nitroButton = place.Object;
        race.nitroButtonOverlay = place.Blocker("WhileNitroFlies").Hidden().Object;
        // The flying icon hangs on the screen, not on the button's place, so it is not tied to the
        // button's position or visibility.
        race.nitroIconPrefab = screen.Icon(Icons.Nitro, 96).Named("FlyingNitro").Hidden().Rect;
    }
}
