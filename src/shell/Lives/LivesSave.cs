namespace Orvane;

public sealed partial class LivesManager
{
    /// <summary>The saved lives, with the date from which they go on counting while the game is closed.</summary>
    public sealed class LivesSave : ISaveObject
    {
        public int livesCount;
        public bool infiniteLives;
        public long dateBinary;
        public bool firstTime = true;

        internal DateTime Date { get; set; }

        /// <summary>Catches up with the time that has passed since the record was written.</summary>
        public void Init(LivesData data)
        {
            var now = Clock.LocalNow;
            if (firstTime)
            {
                (firstTime, livesCount, Date) = (false, data.maxLivesCount, now);
                return;
            }

            Date = ReadDate() ?? now;
            if (infiniteLives)
                (livesCount, infiniteLives) = (data.maxLivesCount, now < Date);

            for (; livesCount < data.maxLivesCount && now - Date >= data.OneLife; livesCount++)
                Date += data.OneLife;
        }

        public void Flush() => dateBinary = Date.ToBinary();

        private DateTime? ReadDate()
        {
            try
            {
                return DateTime.FromBinary(dateBinary);
            }
            catch (ArgumentException)
            {
                Log.Warning("[Lives]: The saved date is damaged; the lives count on from now.");
                return null;
            }
        }
    }
}
