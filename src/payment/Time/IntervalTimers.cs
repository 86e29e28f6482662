/// <summary>Comes due an interval of game time after it was last found due.</summary>
public sealed class IntervalTime(float start_interval, float interval)
{
    private float nextTime = Clock.Time + start_interval;

    public IntervalTime(float interval) : this(interval, interval)
    {
    }

    /// <summary>Finding it due starts the next interval.</summary>
    public bool IsNextTime
    {
        get
        {
            if (Clock.Time <= nextTime)
                return false;

            nextTime = Clock.Time + interval;
            return true;
        }
    }

    public void ForceNextTime() => nextTime = 0;
}

/// <summary>Comes due in a fixed rhythm, however late it is asked.</summary>
public sealed class HighIntervalTime(float interval)
{
    private float nextTime;

    /// <summary>Finding it due uses that beat up.</summary>
    public bool IsNextTime
    {
        get
        {
            if (Clock.Time < nextTime)
                return false;

            nextTime += interval;
            return true;
        }
    }
}

/// <summary>Comes due after intervals drawn from a range.</summary>
public sealed class IntervalRandomTime(float x, float y)
{
    private readonly Vector2 time = new(x, y);
    private float nextTime;

    public float x => time.X;

    public float y => time.Y;

    public bool IsNextTime => nextTime < Clock.Time;

    /// <summary>Finding it due draws the next interval.</summary>
    public bool IsAutoNextTime
    {
        get
        {
            if (!IsNextTime)
                return false;

            RandomNextTime();
            return true;
        }
    }

    public void RandomNextTime() => nextTime = Clock.Time + Rng.Range(x, y);
}
