/*
 * Lets a screen ask for a sound by occasion, while SoundController, which implements it, decides
 * whether and how loudly it is heard.
 */
namespace Fourlane.Game;

/// <summary>The sounds that screens play.</summary>
public interface QUVSoundInterface
{
    void PlayButtonSound();
    void PlayCashRegisterSound();
    void PlaySetupSound();
    void PlayCashSound(float time);
    void PlayGoldSound(float time);
    void PlayTypingSound(float time);
    void PlayAchievementSound();
    void PlayApplauseSound();
    void PlayMusicSound();
    void PlayPopUpSound();
    void PlayLoopedTikTakSound(bool play, float volume);
}
