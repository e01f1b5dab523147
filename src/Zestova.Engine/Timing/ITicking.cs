namespace Zestova.Engine.Timing;

/// <summary>Something that the scheduler moves on every frame until it stops running.</summary>
interface ITicking
{
    bool IsRunning { get; }

    void Tick(GameTime time);
}
