/*
 * StartPlay hands a record to the KavPlayercar on the same object and shows the car once playback
 * has begun. Init gathers what both need, the renderers and the player, and hides the car until
 * then. For a ghost, SetVehicleEnable also starts the Fade routine, which sets the tint by
 * distance for as long as the ghost is enabled and its origin exists. When the player runs out of
 * samples, OnPlayerFinished stops it and passes the news on.
 */
using Fourlane.Game.Recording;

namespace Fourlane.Game;

/// <summary>Shows a car while it plays a record. A ghost also fades away as the player's car comes near.</summary>
public sealed class KAVGhostController : Component
{
    private const string Tint = ShaderProperties.TintColor;

    public ENonPhysicalVehicleType NonPhysicalVehicleType;
    public Color mGhostColor;

    /// <summary>The car that the ghost makes way for. In a race it is the player's.</summary>
    public Transform? mOriginOfGhostTransform;

    private List<MeshRenderer> mRenderers = [];
    private Material? mGhostMateral;
    private KavPlayercar? mCarPlayer;
    private Routine? mFading;
    private bool mInitiated;

    public enum ENonPhysicalVehicleType
    {
        GHOST,
        REPLAY,
    }

    public event Action? OnFinishedEvent;

    private bool IsGhost => NonPhysicalVehicleType == ENonPhysicalVehicleType.GHOST;

    public void Init()
    {
        // Init is reached from several places, and a second pass would subscribe OnPlayerFinished
        // twice and hide a car that is already playing.
        if (mInitiated)
        {
            return;
        }

        mInitiated = true;
        mRenderers = [.. Object.AllBelow<MeshRenderer>()];
        if (IsGhost)
        {
            mGhostMateral = mRenderers.FirstOrDefault()?.Material;
            // The player's car takes precedence; the transform set from outside remains where
            // there is no game manager or no player car.
            mOriginOfGhostTransform = Stage.Find<GameManager>()?.PlayerVehicle?.Transform ?? mOriginOfGhostTransform;
            SetGhostAlpha(0);
        }

        SetVehicleEnable(false);
        mCarPlayer = Get<KavPlayercar>();
        mCarPlayer?.OnFinishedEvent += OnPlayerFinished;
    }

    /// <summary>
    /// Keeps the tint's colour and replaces its alpha, starting from mGhostColor if the material
    /// has no tint yet. Fade reads the stored tint directly and so needs this call before it.
    /// </summary>
    public void SetGhostAlpha(float alpha) =>
        mGhostMateral?.Colors[Tint] = mGhostMateral.Colors.GetValueOrDefault(Tint, mGhostColor).WithAlpha(alpha);

    public void SetVehicleEnable(bool enabled)
    {
        mRenderers.ForEach(renderer => renderer.IsEnabled = enabled);
        // The running fade is stopped first, or enabling twice would leave two routines writing
        // the same tint.
        mFading?.Stop();
        mFading = IsGhost && enabled ? StartRoutine(Fade()) : null;
    }

    /// <summary>
    /// False for a replay car even while it is visible, since it has no fade.
    /// </summary>
    public bool IsGhostVehicleEnabled() => mFading is not null;

    /// <summary>
    /// Looks the player up instead of using mCarPlayer, so it also works before Init.
    /// </summary>
    public void SetRecordData(KavRe? aRecordData) => Get<KavPlayercar>()?.SetRecordData(aRecordData);

    public void SeekIndex(int index) => Get<KavPlayercar>()?.SeekIndex(index);

    public void SetPlaySpeed(float speed) => Get<KavPlayercar>()?.SetPlaySpeed(speed);

    public void StartPlay(bool reset, KavRe? aRecordData)
    {
        Init();
        SetRecordData(aRecordData);
        // The player refuses when it is already playing or has no record, and the car's visibility
        // then stays as it was.
        if (mCarPlayer?.StartPlay(reset) == true)
        {
            SetVehicleEnable(true);
        }
    }

    /// <summary>A ghost vanishes; a replay car stays where it is.</summary>
    public void StopPlay()
    {
        if (IsGhost)
        {
            SetVehicleEnable(false);
        }

        mCarPlayer?.StopPlay();
    }

    protected override void OnStart() => Init();

    private void OnPlayerFinished()
    {
        // The player raises its event in every frame after the end, so it is stopped before the
        // listeners are told once. Stopping first also lets a listener start the next run at once.
        if (OnFinishedEvent is not null)
        {
            mCarPlayer?.StopPlay();
            OnFinishedEvent();
        }
    }

    /// <summary>Unseen within 1.7 m, and in full from 9 m. The further away it is, the less often it looks.</summary>
    private IEnumerable<Wait> Fade()
    {
        const float Unseen = 3, Full = 80;

        while (mOriginOfGhostTransform.Exists())
        {
            var squaredDistance = (mOriginOfGhostTransform.PrecisePosition - Transform.PrecisePosition).LengthSquared();
            // Starts each look from alpha 0, so that the blend does not build on the last one. At
            // 5 m the square is 25, shown is 22 / 77, or 0.29, and the alpha is 0.29 of
            // mGhostColor's.
            SetGhostAlpha(0);
            var shown = Maths.InverseLerp(Unseen, Full, squaredDistance);
            mGhostMateral?.Colors[Tint] = Color.Lerp(mGhostMateral.Colors[Tint], mGhostColor, shown);
            yield return Wait.Seconds(squaredDistance switch { < Unseen => 0.03f, < Full => 0.05f, < 400 => 0.2f, _ => 0.5f });
        }
    }
}
