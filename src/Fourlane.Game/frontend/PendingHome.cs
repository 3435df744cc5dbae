/*
 * Declares how a menu receives a gold amount, and keeps one static level name.
 */
namespace Fourlane.Game;

// PENDING
public interface BelMenuAction
{
    void SetGold(int aGold, bool withEffect, bool withSound, float animationTime);
}

public sealed class HomeManager : Component { public static string LevelName = ""; }
