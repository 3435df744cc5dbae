/*
 * Plays the game with random input for a set time and collects errors, dead ends and the screens
 * it has seen. Each turn of Play makes one move, by Act or by SeekWayOut, lets Inspect check the
 * state, adds the time spent to the played total and asks IsStuck whether the game must be
 * relaunched. The fields played and lastFree tie this together: their difference is the time since
 * the monkey was last free, and it chooses the kind of move as well as the verdict. The random
 * choices come from one seeded source, so adding, dropping or reordering a draw changes what a
 * given seed plays.
 */
namespace Fourlane.Playtest;

/// <summary>Plays at random, as an impatient child would, and watches for what must never happen.</summary>
public sealed class Monkey(Driver game, int seed)
{
    /// <summary>After this long away from the main menu and from driving, it does nothing but look for a way out.</summary>
    private const float RestlessSeconds = 120;

    /// <summary>After this long, there is none.</summary>
    private const float StuckSeconds = 240;

    private static readonly (int Width, int Height)[] WindowSizes = [(1280, 720), (1024, 768), (2560, 1080), (640, 360), (720, 900)];

    /// <summary>
    /// Skip leaves out the enum's first value. The keys named after it are already among the rest,
    /// so listing them again makes them twice as likely to be picked.
    /// </summary>
    private static readonly Key[] Keys =
        [.. Enum.GetValues<Key>().Skip(1), Key.Escape, Key.Enter, Key.F, Key.C, Key.Up, Key.Left, Key.Right];

    private readonly Random random = new(seed);
    /// <summary>
    /// Counts presses by control name, so controls that share a name share a count.
    /// </summary>
    private readonly Dictionary<string, int> presses = [];
    private float played;
    private float lastFree;
    private float lastDistance;

    public List<string> Errors { get; } = [];

    public List<string> DeadEnds { get; } = [];

    /// <summary>Those of <see cref="KnownScreens"/> that it has been on.</summary>
    public SortedSet<string> Screens { get; } = [];

    /// <summary>
    /// Asks whether the manager is destroyed before touching the instance, so that outside a race
    /// the callers get null.
    /// </summary>
    private static GameManager? Race => GameManager.IsDestroyed ? null : GameManager.Instance;

    public void Play(float minutes)
    {
        while (played < minutes * 60)
        {
            var before = Time.RealNow;
            try
            {
                // The limit is checked anew each turn, so the monkey goes back to free play as
                // soon as IsStuck has moved lastFree on.
                Action move = played - lastFree < RestlessSeconds ? Act : SeekWayOut;
                move();
                Inspect();
            }
            catch (PlaytestException fault)
            {
                // A fault is noted and play goes on. Only a PlaytestException is caught, so any
                // other kind ends the run.
                Errors.Add($"after {played:0} s: {fault.InnerException ?? fault}");
            }

            // A turn may step no frames at all, and then the clock difference is zero. Counting at
            // least one frame's time keeps the loop moving towards its end.
            played += MathF.Max(Time.RealNow - before, Time.RealDelta);
            // IsStuck also records screens and updates lastFree, and it is skipped on the rare
            // turn when the one chance in 2500 comes up first.
            if (random.Next(2500) == 0 || IsStuck())
            {
                // The new launch happens 0 to 47 hours later. Resetting lastFree gives it the full
                // time to get free.
                game.Relaunch(later: TimeSpan.FromHours(random.Next(48)));
                lastFree = played;
            }
        }
    }

    private static void Expect(bool holds, string fault)
    {
        if (!holds)
        {
            throw new PlaytestException($"{fault} in '{Scenes.Current?.Name}'");
        }
    }

    private void Act()
    {
        // The key is drawn even for moves that don't use one, so moving this line would change
        // every later draw of a seed.
        var key = Keys[random.Next(Keys.Length)];
        // The roll is a percentage, and the first matching case wins: 0 to 44 presses a control,
        // 45 to 59 taps a key, and so on. Rolls from 75 to 94 do something only while a race is
        // running.
        switch (random.Next(100))
        {
            case < 45:
                PressSomething(times: random.Next(5) == 0 ? 2 : 1);
                break;
            case < 60:
                game.Tap(key);
                break;
            case < 66:
                game.Hold(key);
                game.Step(random.Next(120));
                game.Release(key);
                break;
            case < 72:
                // Two positions with the pointer down and then a release make a drag.
                game.MovePointer(AnyPixel(), isDown: true);
                game.MovePointer(AnyPixel(), isDown: true);
                game.LetGo();
                break;
            case < 75:
                Input.ReportScroll(random.Next(-20, 21));
                Input.ReportText(char.ToString((char)random.Next(' ', 0x460)));
                break;
            case < 80 when Race is { IsRacing: true }:
                game.Drive(random.Next(12));
                break;
            case < 95 when Race is { IsRacing: true }:
                SeeRaceOut();
                break;
            case 95:
                Meddle();
                break;
            case >= 97:
                // Long enough to sit through a video.
                game.Wait(6);
                break;
        }

        // Half of the turns leave at most 3 steps before the next move, so that input also lands
        // in the middle of a transition.
        game.Step(random.Next(2) == 0 ? random.Next(4) : random.Next(50));
    }

    /// <summary>Left to chance, nearly every race would end in the pause menu, and its result would go unseen.</summary>
    private void SeeRaceOut()
    {
        // The second draw happens only in career mode. The other modes go straight to hunting
        // traffic.
        if (LevelDesing.Instance.ModeType == LevelDesing.EModeType.eCARRIER && random.Next(2) == 0)
        {
            game.Drive(90);
        }
        else
        {
            game.HuntTraffic(seconds: 40);
        }

        game.Wait(random.Next(6));
    }

    /// <summary>Does to the game what a desktop does.</summary>
    private void Meddle()
    {
        switch (random.Next(3))
        {
            case 0:
                var (width, height) = WindowSizes[random.Next(WindowSizes.Length)];
                Screen.Resize(width, height);
                break;
            case 1:
                // Goes offline one time in four and otherwise back online, so that play with a
                // connection prevails.
                Settings.Current = Settings.Current with { Offline = random.Next(4) == 0 };
                break;
            default:
                // Keys are let go before the game goes to the background, so none stays held
                // across the break.
                Input.ReleaseAll();
                Device.ReportBackground(true);
                game.Step(5);
                Device.ReportBackground(false);
                break;
        }
    }

    private void SeekWayOut()
    {
        if (random.Next(2) == 0)
        {
            game.Tap(Key.Escape);
        }
        else
        {
            PressSomething(times: 1);
        }

        game.Wait(1);
    }

    private Vector2 AnyPixel() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    private void PressSomething(int times)
    {
        var controls = game.Pressable();
        if (controls.Count > 0)
        {
            // Of two picks it takes the less worn one, so that it gets into the corners of the game.
            var control = random.GetItems(controls.ToArray(), 2).MinBy(pick => presses.GetValueOrDefault(pick.Object.Name))!;
            // Counts one pick even when the control is pressed twice.
            presses[control.Object.Name] = presses.GetValueOrDefault(control.Object.Name) + 1;
            for (var i = 0; i < times; i++)
            {
                game.Press(control);
            }
        }
    }

    private void Inspect()
    {
        var player = KAVPlayerData.Instance;
        Expect(player.Cash >= 0 && player.Gold >= 0 && NitroCharges.Count >= 0, "A balance is negative");
        Expect(!game.Texts().Exists(text => text.Contains("NaN") || text.Contains("Infinity")), "A label shows no number");
        // A position with a coordinate that is not a number or is infinite has a length that isn't
        // finite either. With no camera the length counts as 0 and the check passes, and the car
        // below is treated alike.
        Expect(float.IsFinite(Camera.Main?.Transform.Position.Length() ?? 0), "The camera is nowhere");
        Expect(float.IsFinite(Race?.PlayerVehicle.Transform.Position.Length() ?? 0), "The car is nowhere");
    }

    /// <summary>A dead end may well have buttons that work, so only the main menu and a race that moves count as being free.</summary>
    private bool IsStuck()
    {
        var choices = game.Pressable().ConvertAll(control => control.Object.Name);
        Screens.UnionWith(KnownScreens.Showing(choices));
        // Outside a running race the old distance is kept, so the difference is 0 and can't pass
        // for movement.
        var distance = Race is { IsRacing: true } race ? race.PlayerVehicle.Transform.Position.Z : lastDistance;
        // A pause button alone proves little, as the car may be standing still. It must have moved
        // by more than 1 along the road since the last look.
        if (choices.Contains("Play") || (choices.Contains("Pause") && MathF.Abs(distance - lastDistance) > 1))
        {
            lastFree = played;
        }

        lastDistance = distance;
        if (played - lastFree < StuckSeconds)
        {
            return false;
        }

        DeadEnds.Add($"after {played:0} s in '{Scenes.Current?.Name}', with these to press: {string.Join(", ", choices)}");
        return true;
    }
}
