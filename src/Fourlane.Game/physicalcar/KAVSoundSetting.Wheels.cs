/*
 * Wheel reports arrive through AddWheelSoundStates and add up per surface until HandleWheelSound
 * turns the sums into looping sounds. Tick calls it after setting mVehicleSPeedKMH, which the
 * rolling sounds depend on, and then clears the sums, so that each step stands alone. Rolling goes
 * by share and speed, skidding by summed slip.
 */
namespace Fourlane.Game;

// Rolling and skidding, from what the wheels report in each physics step.
public sealed partial class KAVSoundSetting
{
    /// <summary>The sum of the wheels' slips above which they are heard to skid.</summary>
    private const float SkidSlip = 25;

    public SoundSource GravelSource = null!, AsphaltSource = null!, GrassSource = null!;
    public SoundSource SkidAsphaltSource = null!, SkidGravelSource = null!;
    public float GravelVol = 1, AsphaltVol = 1, GrassVol = 1, SkidAsphaltVol = 1, SkidGravelVol = 1;

    /// <summary>For each surface, the share of the wheels that are on it and the sum of their slips.</summary>
    private (float Share, float Slip) mAsphalt, mGravel, mGrass;

    /// <summary>
    /// A second call with the same wheels would subscribe again and count each report twice.
    /// </summary>
    public void ListenTo(KAVCTrysController wheels) =>
        wheels.ForEach(this, static (wheel, sounds) => wheel.WheelSoundEvent += sounds.AddWheelSoundStates);

    public void AddWheelSoundStates(int groudnID, float slip, float rpm)
    {
        // Each report adds a quarter, so four wheels on asphalt give a share of 1. An id that
        // matches none of the three surfaces changes nothing.
        mAsphalt = Counted(mAsphalt, WheelHitInfo.Asphalt);
        mGravel = Counted(mGravel, WheelHitInfo.Gravel);
        mGrass = Counted(mGrass, WheelHitInfo.Mud);

        (float, float) Counted((float Share, float Slip) surface, int id) =>
            id == groudnID ? (surface.Share + 0.25f, surface.Slip + slip) : surface;
    }

    private static void SustainWhile(bool isHeard, SoundSource source, float volume)
    {
        if (isHeard)
        {
            source.Sound(volume);
        }
        else
        {
            source.Stop();
        }
    }

    private void HandleWheelSound(float dt)
    {
        var level = GetWheelSoundLevel();
        Roll(AsphaltSource, mAsphalt.Share, AsphaltVol, loudAt: 250);
        Roll(GravelSource, mGravel.Share, GravelVol, loudAt: 250);
        Roll(GrassSource, mGrass.Share, GrassVol, loudAt: 400);
        // Slips of 10 and 20 add up to 30, which gives (30 - 25) / 5, or 1, before the levels.
        SustainWhile(mAsphalt.Slip > SkidSlip, SkidAsphaltSource, (mAsphalt.Slip - SkidSlip) * SkidAsphaltVol * level / 5);

        // Grass and gravel share one skid sound, and grass wins when both are over the threshold.
        var looseSlip = mGrass.Slip > SkidSlip ? mGrass.Slip : mGravel.Slip;
        SkidGravelSource.Volume = Maths.Lerp(SkidGravelSource.Volume, 0, 0.5f * dt);
        SustainWhile(looseSlip > SkidSlip, SkidGravelSource, (looseSlip - SkidSlip) * SkidGravelVol * level / 45);

        // At a share of 0.5, 50 km/h and loudAt 250 the factor is 0.125 + 0.25 + 0.2, or 0.575.
        void Roll(SoundSource source, float share, float volume, float loudAt) =>
            SustainWhile(share != 0 && mVehicleSPeedKMH > 2, source, (0.25f * share + 0.25f + mVehicleSPeedKMH / loudAt) * level * volume);
    }
}
