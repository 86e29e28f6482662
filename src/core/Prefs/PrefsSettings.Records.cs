/*
 * Defines how the settings are laid out and how each kind travels to and from the preference
 * store. A SettingInfo names a type and an index, SlotOf turns that into the setting itself, and
 * the setting then loads or stores its own value under the key it is given. Floats and ints use
 * the store's own entry types; the rest pass through TextSetting, which converts with the
 * invariant culture.
 */
using System.Globalization;

namespace Orvane;

public sealed partial class PrefsSettings
{
    /// <summary>Where the value of a key is: at an index of the array of its type.</summary>
    public sealed class SettingInfo
    {
        /// <summary>
        /// GetSettingInfo goes by the position in settingInfos and does not read this field.
        /// </summary>
        public required Key key;
        public required FieldType fieldType;
        /// <summary>
        /// Counted per type, so a Bool and a Float setting can both have index 0.
        /// </summary>
        public int index;
    }

    public sealed class SettingsContainer
    {
        /// <summary>Bookkeeping of whatever edits the asset; the game does not read it.</summary>
        public bool needsUpdate;

        /// <summary>In the order of <see cref="Key"/>.</summary>
        public required SettingInfo[] settingInfos;

        public BoolSetting[] boolSettings = [];
        public FloatSetting[] floatSettings = [];
        public IntSetting[] intSettings = [];
        public LongSetting[] longSettings = [];
        public StringSetting[] stringSettings = [];
        public DateTimeSetting[] dateTimeSettings = [];
        public DoubleSetting[] doubleSettings = [];

        internal Setting SlotOf(SettingInfo info) => info.fieldType switch
        {
            FieldType.Bool => boolSettings[info.index],
            FieldType.Float => floatSettings[info.index],
            FieldType.Int => intSettings[info.index],
            FieldType.Long => longSettings[info.index],
            FieldType.String => stringSettings[info.index],
            FieldType.DateTime => dateTimeSettings[info.index],
            FieldType.Double => doubleSettings[info.index],
            _ => throw new InvalidOperationException(INCORRECT_TYPE_ERROR_MESSAGE),
        };
    }

    /// <summary>
    /// A base without a type parameter lets Load and Save walk through settings of mixed types.
    /// </summary>
    public abstract class Setting
    {
        internal abstract void Load(string storeKey);

        internal abstract void Store(string storeKey);
    }

    public abstract class GenericSetting<T> : Setting
    {
        public required T defaultValue;

        /// <summary>
        /// Holds the type's own default, null for a text, until Load or Set has run; defaultValue
        /// comes in only with Load.
        /// </summary>
        internal T value = default!;

        internal void Set(string storeKey, T newValue)
        {
            // Memory first, because Store writes what value holds.
            value = newValue;
            Store(storeKey);
        }
    }

    public sealed class FloatSetting : GenericSetting<float>
    {
        internal override void Load(string storeKey) => value = Preferences.GetFloat(storeKey, defaultValue);

        internal override void Store(string storeKey) => Preferences.SetFloat(storeKey, value);
    }

    public sealed class IntSetting : GenericSetting<int>
    {
        internal override void Load(string storeKey) => value = Preferences.GetInt(storeKey, defaultValue);

        internal override void Store(string storeKey) => Preferences.SetInt(storeKey, value);
    }

    /// <summary>
    /// A setting that the store has no entry type for, kept as a text that reads alike on every machine.
    /// </summary>
    public abstract class TextSetting<T> : GenericSetting<T> where T : IConvertible
    {
        private protected static CultureInfo Culture => CultureInfo.InvariantCulture;

        internal override void Load(string storeKey)
        {
            // The default goes through text as well, so a missing entry takes the same path as a
            // stored one.
            var text = Preferences.GetText(storeKey, defaultValue.ToString(Culture));
            if (TryConvert(text, out value))
                return;

            Log.Warning($"[Preferences]: \"{storeKey}\" cannot be \"{text}\", so its default applies.");
            // TryConvert has already overwritten value through its out parameter, for example with
            // 0 for a long given "abc", so the default has to be put back. The entry in the store
            // stays as it is.
            value = defaultValue;
        }

        internal override void Store(string storeKey) => Preferences.SetText(storeKey, value.ToString(Culture));

        private protected abstract bool TryConvert(string text, out T result);
    }

    public sealed class BoolSetting : TextSetting<bool>
    {
        private protected override bool TryConvert(string text, out bool result) => bool.TryParse(text, out result);
    }

    public sealed class LongSetting : TextSetting<long>
    {
        private protected override bool TryConvert(string text, out long result) =>
            long.TryParse(text, Culture, out result);
    }

    /// <summary>
    /// NumberStyles.Float allows no group separators, so "1,5" is rejected instead of being read as
    /// 15.
    /// </summary>
    public sealed class DoubleSetting : TextSetting<double>
    {
        private protected override bool TryConvert(string text, out double result) =>
            double.TryParse(text, NumberStyles.Float, Culture, out result);
    }

    public sealed class StringSetting : TextSetting<string>
    {
        /// <summary>
        /// Any text is valid here, so the default applies only when there is no entry.
        /// </summary>
        private protected override bool TryConvert(string text, out string result)
        {
            result = text;
            return true;
        }
    }

    public sealed class DateTimeSetting : TextSetting<string>
    {
        private protected override bool TryConvert(string text, out string result)
        {
            // The text itself is kept and the parsed date dropped; the parse only checks that
            // GetDateTime can read it later.
            result = text;
            return DateTime.TryParse(text, Culture, out _);
        }
    }
}
