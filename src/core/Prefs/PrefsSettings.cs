/*
 * Gives static, typed access to the settings of the asset that Init was last called on. A key
 * leads through GetSettingInfo and SlotOf to its setting; getters read the value in memory, and
 * setters change it and write to the store at once. Until Init has run, access to a value throws,
 * while HasKey and RemoveKey need only the store.
 */
using System.Globalization;

namespace Orvane;

/// <summary>The player's settings: read once at start-up, and written to the preference store as they change.</summary>
public sealed partial class PrefsSettings : Asset
{
    /// <summary>
    /// Volume is stored as "settings_Volume"; with another prefix, entries already stored would no
    /// longer be found.
    /// </summary>
    public const string PREFS_PREFIX = "settings_";
    public const string INCORRECT_TYPE_ERROR_MESSAGE = "Incorrect settings type";

    private static PrefsSettings? prefsSettings;

    public required SettingsContainer settings;

    /// <summary>The names are part of the keys in the store.</summary>
    public enum Key
    {
        /// <summary>
        /// Inserting a key before others shifts their numbers, and settingInfos, which is indexed
        /// by them, has to shift alike.
        /// </summary>
        Vibration,
        Volume,
    }

    public enum FieldType
    {
        Bool,
        Float,
        Int,
        Long,
        String,
        DateTime,
        Double,
    }

    private static SettingsContainer Settings =>
        prefsSettings?.settings ?? throw new InvalidOperationException("The preference module has not run yet.");

    public void Init()
    {
        // Assigned first, because Load finds the settings through this field.
        prefsSettings = this;
        Load();
    }

    public static void Load()
    {
        foreach (var key in Enum.GetValues<Key>())
            SettingOf(key).Load(StoreKey(key));
    }

    public static void Save()
    {
        // Values still at their defaults are written too, so each key has an entry afterwards.
        foreach (var key in Enum.GetValues<Key>())
            SettingOf(key).Store(StoreKey(key));
    }

    public static bool HasKey(Key key) => Preferences.Has(StoreKey(key));

    /// <summary>The value in memory stays; the default comes back at the next start.</summary>
    public static void RemoveKey(Key key) => Preferences.Remove(StoreKey(key));

    /// <summary>
    /// The array may be shorter than the enum: with one entry, Volume, which is 1, gets the
    /// exception.
    /// </summary>
    public static SettingInfo GetSettingInfo(Key key) =>
        (int)key < Settings.settingInfos.Length
            ? Settings.settingInfos[(int)key]
            : throw new InvalidOperationException($"The preference settings do not describe {key}.");

    public static bool GetBool(Key key) => Typed<BoolSetting>(key).value;

    public static float GetFloat(Key key) => Typed<FloatSetting>(key).value;

    public static int GetInt(Key key) => Typed<IntSetting>(key).value;

    public static long GetLong(Key key) => Typed<LongSetting>(key).value;

    public static string GetString(Key key) => Typed<StringSetting>(key).value;

    public static double GetDouble(Key key) => Typed<DoubleSetting>(key).value;

    /// <summary>
    /// Parses the text at each call and throws a FormatException if it is no date in the invariant
    /// culture.
    /// </summary>
    public static DateTime GetDateTime(Key key) =>
        DateTime.Parse(Typed<DateTimeSetting>(key).value, CultureInfo.InvariantCulture);

    public static void SetBool(Key key, bool value) => Typed<BoolSetting>(key).Set(StoreKey(key), value);

    public static void SetFloat(Key key, float value) => Typed<FloatSetting>(key).Set(StoreKey(key), value);

    public static void SetInt(Key key, int value) => Typed<IntSetting>(key).Set(StoreKey(key), value);

    public static void SetLong(Key key, long value) => Typed<LongSetting>(key).Set(StoreKey(key), value);

    public static void SetString(Key key, string value) => Typed<StringSetting>(key).Set(StoreKey(key), value);

    public static void SetDouble(Key key, double value) => Typed<DoubleSetting>(key).Set(StoreKey(key), value);

    public static void SetDateTime(Key key, string text) => Typed<DateTimeSetting>(key).Set(StoreKey(key), text);

    /// <summary>
    /// The text has whole seconds and no time zone, so a date read back comes without its fraction
    /// and with an unspecified Kind.
    /// </summary>
    public static void SetDateTime(Key key, DateTime date) =>
        SetDateTime(key, date.ToString(CultureInfo.InvariantCulture));

    private static string StoreKey(Key key) => PREFS_PREFIX + key;

    private static Setting SettingOf(Key key) => Settings.SlotOf(GetSettingInfo(key));

    /// <summary>
    /// No conversion takes place: GetInt on a Float setting throws.
    /// </summary>
    private static T Typed<T>(Key key) where T : Setting =>
        SettingOf(key) as T ?? throw new InvalidOperationException(INCORRECT_TYPE_ERROR_MESSAGE);
}
