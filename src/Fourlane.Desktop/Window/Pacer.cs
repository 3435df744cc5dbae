namespace Fourlane.Desktop;

/// <summary>
/// Runs sixty logic frames a second by the wall clock. A slow renderer gets several of them for each picture,
/// and a fast display gets no more pictures than there are frames.
/// </summary>
public sealed class Pacer
{
    /// <summary>Time lost beyond this many frames, to a scene load or a dragged window, is written off.</summary>
    private const int MostCatchUp = 6;

    /// <summary>A frame may start this much of itself early, so that a 60 Hz display's jitter never gives it none and then two.</summary>
    private const double Slack = 0.25;

    private readonly GameWindow window;
    private readonly Action draw;
    private readonly TimeProvider clock;
    private readonly long start;
    private double framesRun;

    /// <param name="window">The window that draws and shows the pictures.</param>
    /// <param name="clock">The wall clock; the system's unless one is given.</param>
    public Pacer(GameWindow window, TimeProvider? clock = null)
    {
        this.window = window;
        draw = window.Draw;
        this.clock = clock ?? TimeProvider.System;
        start = this.clock.GetTimestamp();
    }

    private double FramesOwed => clock.GetElapsedTime(start).TotalSeconds / Time.RealDelta - framesRun;

    /// <summary>Plays until the window is closed.</summary>
    public void Run()
    {
        while (!window.WantsToClose)
        {
            Turn();
        }
    }

    /// <summary>Runs the frames that are due, drawing the last of them, or shows what was drawn and waits a moment.</summary>
    /// <returns>Whether frames were due.</returns>
    public bool Turn()
    {
        window.PollInput();
        if (FramesOwed < 1 - Slack)
        {
            window.Show();
            Thread.Sleep(1);
            return false;
        }

        framesRun += Math.Max(0, FramesOwed - MostCatchUp);
        for (var due = Math.Max(1, (int)FramesOwed); due > 0; due--)
        {
            // A loading scene does slow work in its frames, which would hold up the loading bar's picture.
            if (Scenes.IsLoading)
            {
                window.Show();
            }

            Loop.Step(due == 1 ? draw : null);
            framesRun++;
        }

        return true;
    }
}
