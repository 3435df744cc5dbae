namespace Fourlane.Playtest;

/// <summary>Plays at random, as an impatient child would, and watches for what must never happen.</summary>
public sealed class Monkey(Driver game, int seed)
{
    /// <summary>Outside a running race, the game counts as stuck when this long brings no change in what can be pressed.</summary>
    private const float StuckSeconds = 150;

    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Skip(1), Key.Escape, Key.Enter, Key.F, Key.C, Key.Up, Key.Left, Key.Right];

    private readonly Random random = new(seed);
    private readonly Dictionary<string, int> presses = [];
    private float played;
    private float lastChange;
    private string lastChoices = "";
    private float lastDistance;

    public List<string> Errors { get; } = [];

    public List<string> DeadEnds { get; } = [];

    /// <summary>Each is named after the object that holds most of what could be pressed on it.</summary>
    public SortedSet<string> Screens { get; } = [];

    private static GameManager? Race => GameManager.IsDestroyed ? null : GameManager.Instance;

    public void Play(float minutes)
    {
        while (played < minutes * 60)
        {
            var before = Time.RealNow;
            try
            {
                Act();
                Inspect();
            }
            catch (PlaytestException fault)
            {
                Errors.Add($"after {played:0} s: {fault.InnerException ?? fault}");
            }

            played += MathF.Max(Time.RealNow - before, Time.RealDelta);
            if (Device.WantsToQuit || random.Next(2500) == 0 || IsStuck())
            {
                game.Relaunch(later: TimeSpan.FromHours(random.Next(48)));
                lastChange = played;
            }
        }
    }

    private static string ScreenOf(List<PointerArea> controls)
    {
        var holder = controls[controls.Count / 2].Object;
        while (holder.Parent is { } parent && 2 * controls.Count(control => control.Transform.IsWithin(holder.Transform)) <= controls.Count)
        {
            holder = parent;
        }

        return holder.Name;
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
        var key = Keys[random.Next(Keys.Length)];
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
                game.MovePointer(AnyPixel(), isDown: true);
                game.MovePointer(AnyPixel(), isDown: true);
                game.LetGo();
                break;
            case < 75:
                Input.ReportScroll(random.Next(-20, 21));
                Input.ReportText(char.ToString((char)random.Next(' ', 0x460)));
                break;
            case < 85 when Race is { IsRacing: true }:
                game.Drive(random.Next(25));
                break;
            case < 90 when Race is { IsRacing: true }:
                game.Hold(Key.Up);
                game.TryWaitUntil(() => Race is not { IsRacing: true }, 20);
                game.Release(Key.Up);
                break;
            case >= 97:
                // Long enough to sit through a video.
                game.Wait(6);
                break;
        }

        game.Step(random.Next(2) == 0 ? random.Next(4) : random.Next(50));
    }

    private Vector2 AnyPixel() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    private void PressSomething(int times)
    {
        var controls = game.Pressable();
        if (controls.Count > 0)
        {
            // Of two picks it takes the less worn one, so that it gets into the corners of the game.
            var control = random.GetItems(controls.ToArray(), 2).MinBy(pick => presses.GetValueOrDefault(pick.Object.Name))!;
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
        Expect(float.IsFinite(Camera.Main?.Transform.Position.Length() ?? 0), "The camera is nowhere");
        Expect(float.IsFinite(Race?.PlayerVehicle.Transform.Position.Length() ?? 0), "The car is nowhere");
    }

    private bool IsStuck()
    {
        var controls = game.Pressable();
        var choices = string.Join(", ", controls.Select(control => control.Object.Name));
        var distance = Race is { IsRacing: true } race ? MathF.Round(race.PlayerVehicle.Transform.Position.Z) : lastDistance;
        if (choices != lastChoices || distance != lastDistance)
        {
            (lastChoices, lastDistance, lastChange) = (choices, distance, played);
            Screens.UnionWith(controls.Count > 0 ? [ScreenOf(controls)] : []);
        }

        if (played - lastChange < StuckSeconds)
        {
            return false;
        }

        DeadEnds.Add($"after {played:0} s in '{Scenes.Current?.Name}', with these to press: {choices}");
        return true;
    }
}
