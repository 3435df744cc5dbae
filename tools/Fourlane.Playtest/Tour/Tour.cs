namespace Fourlane.Playtest;

/// <summary>A walk through all that the game shows, in a real window, that leaves a named picture of each sight.</summary>
public sealed class Tour(string folder, int width, int height, int language, int seed)
{
    private Driver? game;

    /// <summary>The legs by name. Each begins with a <see cref="Launch"/> of its own, so any can be walked alone.</summary>
    public static IReadOnlyDictionary<string, Action<Tour>> Legs { get; } = new Dictionary<string, Action<Tour>>
    {
        ["opening"] = OpeningLeg.Walk,
        ["menus"] = MenuLeg.Walk,
        ["dialogs"] = DialogsLeg.Walk,
        ["garage"] = GarageLeg.Walk,
        ["tracks"] = TrackLegs.Race,
        ["pieces"] = TrackLegs.Pieces,
        ["race-screens"] = RaceInterfaceLeg.Walk,
        ["ads"] = AdsLeg.Walk,
        ["cars"] = CarLeg.Showroom,
        ["cars-driven"] = CarLeg.Road,
        ["effects"] = EffectsLeg.Walk,
    };

    public int Shots { get; private set; }

    /// <summary>Launches the game on an empty data folder, in the tour's window and language.</summary>
    public Driver Launch()
    {
        game?.Dispose();
        game = Start(seed, language);
        game.OpenWindow(width, height);
        return game;
    }

    /// <summary>Launches the game on an empty data folder, with no window, in the language of an index.</summary>
    public static Driver Start(int seed, int language)
    {
        var game = Driver.Launch(seed, driver => driver.Host.Language = Languages.All[language].SystemCode);
        game.BeforeFrame += Choose;
        return game;

        // A system language names no country, so the first run picks Portugal's for Portuguese: once the splash has
        // picked, the index is stored as the settings store it.
        void Choose()
        {
            if (Scenes.Current?.Name == "Splash")
            {
                KAVPlayerData.Instance.Language = language;
                game.BeforeFrame -= Choose;
            }
        }
    }

    public void Shot(string name)
    {
        game!.Shot(Path.Combine(folder, $"{name}.png"));
        Shots++;
    }

    public void Walk(IEnumerable<string> legs)
    {
        Directory.CreateDirectory(folder);
        try
        {
            foreach (var leg in legs)
            {
                Legs[leg](this);
            }
        }
        finally
        {
            game?.Dispose();
        }
    }
}
