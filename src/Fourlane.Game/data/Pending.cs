namespace Fourlane.Game;

// PENDING
public partial class KAVPlayerData;
