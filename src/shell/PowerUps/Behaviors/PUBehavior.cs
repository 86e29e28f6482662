namespace Orvane;

/// <summary>What one power-up does to the running level.</summary>
public abstract class PUBehavior : Component
{
    protected PUSettings settings = null!;
    protected bool isBusy;

    public PUSettings Settings => settings;

    /// <summary>A use is still running, and no other can begin.</summary>
    public bool IsBusy => isBusy;

    public void InitialiseSettings(PUSettings settings) => this.settings = settings;

    public abstract void Initialise();

    /// <returns>Whether the power-up took effect, and so has to be paid for.</returns>
    public abstract bool Activate();

    public virtual string GetFloatingMessage() => settings.FloatingMessage;

    public virtual PUTimer? GetTimer() => null;

    /// <summary>The level has been cleared: whatever is left of a use must not reach the next one.</summary>
    public virtual void ResetBehavior()
    {
    }
}
