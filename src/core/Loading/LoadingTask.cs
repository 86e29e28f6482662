namespace Orvane;

/// <summary>Work that has to be done behind the loading screen before the game scene is loaded.</summary>
public abstract class LoadingTask
{
    protected bool isActive;

    public event SimpleCallback? OnTaskCompleted;

    public bool IsActive => isActive;

    public bool IsFinished { get; private set; }

    /// <summary>Starts the work. It must set <see cref="isActive"/>, or it is started again every frame.</summary>
    public abstract void Activate();

    public void CompleteTask()
    {
        IsFinished = true;
        OnTaskCompleted?.Invoke();
    }
}
