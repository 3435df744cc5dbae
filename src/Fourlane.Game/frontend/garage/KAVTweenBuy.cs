namespace Fourlane.Game;

/// <summary>The purchase cinematic, which plays while its object is active and then hands the camera back to the showroom.</summary>
public sealed class KAVTweenBuy : Component
{
    private const int Shots = 3;
    private const float ShotSeconds = 2;
    private const float ReturnSeconds = 0.5f;

    public UIGarage uiGarage = null!;
    public Transform playCamera = null!;
    /// <summary>Carries the camera through the shots.</summary>
    public Transform parentObj = null!;
    /// <summary>Moves <see cref="parentObj"/> while it is enabled, and calls <see cref="EndAnimation"/> when it is done.</summary>
    public Component animator = null!;
    public Image fadeImage = null!;

    private Vector3 parentDefaultPos;
    private Quaternion parentDefaultRot;
    private Vector3 playCamDefaultPos;

    public void EndAnimation()
    {
        Log.Info("END Animation");
        animator.IsEnabled = false;
        StartRoutine(ReturnToShowroom());
    }

    protected override void OnCreate()
    {
        (parentDefaultPos, parentDefaultRot) = (parentObj.LocalPosition, parentObj.LocalRotation);
        playCamDefaultPos = playCamera.LocalPosition;
    }

    protected override void OnEnable()
    {
        animator.IsEnabled = true;
        StartRoutine(SoundCuts());
    }

    private static IEnumerable<Wait> SoundCuts()
    {
        for (var shot = 0; shot < Shots; shot++)
        {
            SoundManager.Instance.soundController.PlayCameraTransitionSound();
            yield return Wait.Seconds(ShotSeconds);
        }
    }

    private IEnumerable<Wait> ReturnToShowroom()
    {
        yield return Wait.Seconds(0.4f);
        fadeImage.FadeAway(ReturnSeconds);
        (parentObj.LocalPosition, parentObj.LocalRotation) = (parentDefaultPos, parentDefaultRot);

        playCamera.LocalPosition = playCamera.LocalPosition with { Z = -4.5f };
        playCamera.LocalEuler = new Vector3(0, 0, -15);
        Tween.MoveLocal(playCamera, playCamDefaultPos, ReturnSeconds);
        Tween.TurnLocal(playCamera, Vector3.Zero, ReturnSeconds);
        uiGarage.DisableBuyAnimation();
    }
}
