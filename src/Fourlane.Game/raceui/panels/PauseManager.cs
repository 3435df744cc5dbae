namespace Fourlane.Game;

// PENDING
public sealed class PauseManager { public static event Action? OnSoundChanged { add { } remove { } } public static event Action? OnMirrorsEnabledChanged { add { } remove { } } }
