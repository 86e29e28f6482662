/*
 * Keeps the life count in a save record that the static members share, and lets a routine work on
 * it: Refill waits for the next life, CountInfiniteLivesDown for the end of a grant. FirstFrame
 * sets instance and save, which nearly everything here reads, and resumes the routine that fits
 * the record. SetLifes stores a new count and pushes it to the registered widgets, while the
 * routines push the time.
 */
namespace Orvane;

/// <summary>Counts the lives, refills them by the wall clock, and keeps the widgets that show them up to date.</summary>
public sealed partial class LivesManager : Component
{
    private const float TickTime = 0.25f;

    private static readonly List<LivesIndicator> indicators = [];
    private static readonly List<AddLivesPanel> addLivesPanels = [];
    private static LivesManager? instance;
    private static LivesSave save = null!;
    private static Routine? livesRoutine;

    public required LivesData data;

    public static int Lives
    {
        get => save.livesCount;
        set => SetLifes(value);
    }

    /// <summary>When the wait for the next life began; with infinite lives, when they end.</summary>
    public static DateTime LivesDate
    {
        get => save.Date;
        set => save.Date = value;
    }

    public static bool IsMaxLives => Lives == Data.maxLivesCount;

    private static LivesData Data => instance!.data;

    private static bool IsMissingLives => Lives < Data.maxLivesCount;

    /// <summary>
    /// With 1800 s per life and a wait begun 600 s ago this gives 1200 s; at zero or below the life
    /// is due. During infinite lives it means nothing, since LivesDate is then an end and not a
    /// start.
    /// </summary>
    private static TimeSpan TimeToNextLife => Data.OneLife - (Clock.LocalNow - LivesDate);

    public static void SetLifes(int value)
    {
        save.livesCount = value;
        indicators.ForEach(ShowLives);
        addLivesPanels.ForEach(panel => panel.SetLivesCount(value));
    }

    public static void RemoveLife()
    {
        if (save.infiniteLives)
            return;

        Lives = Math.Max(Lives - 1, 0);
        // A wait under way keeps its start, so losing another life does not delay the next one.
        // With no routine running the date is a leftover, and Refill could grant a life at once if
        // it were not reset.
        if (livesRoutine is not { IsRunning: true })
        {
            LivesDate = Clock.LocalNow;
            livesRoutine = Tween.InvokeRoutine(Refill());
        }
    }

    public static void RemoveLifeDev() => RemoveLife();

    /// <summary>
    /// Does not stop Refill, which finds the count full at its next tick and ends by itself.
    /// </summary>
    public static void AddLife()
    {
        if (IsMissingLives)
            Lives++;
    }

    public static void StartInfiniteLives(float seconds) => instance!.InfiniteLives(seconds);

    /// <summary>Replaces whatever is left of an earlier grant.</summary>
    public void InfiniteLives(float seconds)
    {
        // Set before SetLifes, which passes this flag on to the indicators along with the count.
        save.infiniteLives = true;
        LivesDate = Clock.LocalNow.AddSeconds(seconds);
        SetLifes(data.maxLivesCount);
        // A Refill left running would find the count full at its next tick and write the full text
        // over the countdown.
        if (livesRoutine is not null)
            Tween.StopCustomRoutine(livesRoutine);
        livesRoutine = Tween.InvokeRoutine(CountInfiniteLivesDown());
    }

    public static void AddIndicator(LivesIndicator indicator) => Register(indicators, indicator, () =>
    {
        // Must precede ShowLives, because an indicator without data ignores the count.
        indicator.Init(Data);
        ShowLives(indicator);
    });

    public static void RemoveIndicator(LivesIndicator indicator) => indicators.Remove(indicator);

    public static void AddPanel(AddLivesPanel panel) => Register(addLivesPanels, panel, () =>
    {
        panel.SetLivesCount(Lives);
        panel.SetTime(IsMissingLives ? Data.Format(TimeToNextLife) : Data.fullText);
    });

    public static void RemovePanel(AddLivesPanel panel) => addLivesPanels.Remove(panel);

    protected override void FirstFrame()
    {
        instance = this;
        save = SaveController.GetSaveObject<LivesSave>("Lives")!;
        save.Init(data);
        SetLifes(Lives);
        if (save.infiniteLives)
            livesRoutine = Tween.InvokeRoutine(CountInfiniteLivesDown());
        else if (IsMissingLives)
            livesRoutine = Tween.InvokeRoutine(Refill());
    }

    private static void Register<T>(List<T> widgets, T widget, SimpleCallback initialise)
    {
        if (!widgets.Contains(widget))
            widgets.Add(widget);

        // A widget can be enabled before FirstFrame has set instance, and its first fill reads the
        // data and the save; it then waits a frame.
        if (instance is null)
            Tween.NextFrame(initialise.Invoke);
        else
            initialise();
    }

    private static IEnumerable<Wait> Refill()
    {
        while (IsMissingLives)
        {
            var remaining = TimeToNextLife;
            if (remaining <= TimeSpan.Zero)
            {
                Lives++;
                // The next wait starts here. This tick still shows zero, and the following one
                // shows nearly the whole duration, or the full text if that was the last missing
                // life.
                LivesDate = Clock.LocalNow;
                remaining = TimeSpan.Zero;
            }

            ShowTime(remaining);
            yield return Wait.Seconds(TickTime);
        }

        ShowFull();
    }

    private static IEnumerable<Wait> CountInfiniteLivesDown()
    {
        while (Clock.LocalNow < LivesDate)
        {
            foreach (var indicator in indicators)
                indicator.SetDuration(LivesDate - Clock.LocalNow);
            yield return Wait.Seconds(TickTime);
        }

        // Cleared before SetLifes, so that the indicators drop the infinity image in the same
        // update.
        save.infiniteLives = false;
        SetLifes(Data.maxLivesCount);
        ShowFull();
    }

    private static void ShowLives(LivesIndicator indicator)
    {
        indicator.SetLivesCount(Lives);
        indicator.SetInfinite(save.infiniteLives);
    }

    private static void ShowTime(TimeSpan remaining)
    {
        foreach (var indicator in indicators)
            indicator.SetDuration(remaining);
        foreach (var panel in addLivesPanels)
            panel.SetTime(Data.Format(remaining));
    }

    private static void ShowFull()
    {
        indicators.ForEach(indicator => indicator.FullText());
        addLivesPanels.ForEach(panel => panel.SetTime(Data.fullText));
    }
}
