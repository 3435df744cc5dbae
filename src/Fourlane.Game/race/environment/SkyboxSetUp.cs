namespace Fourlane.Game;

// PENDING
public sealed class SkyboxSetUp : QuvSingleManager<SkyboxSetUp> { public void SetTunnel(bool tunnelIn, bool evening) { } }
