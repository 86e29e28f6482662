/*
 * Stores settings through PrefsSettings and Preferences and reads them back, also across restarts,
 * from damaged files and under other cultures. Where RunEngine is given several bodies, they run
 * as successive sessions over the same saved data. Each session has to start the preferences
 * before it reads a setting. The test of failing writes uses FaultyFolder, which must replace the
 * data folder before the game starts.
 */
using System.Globalization;
using Orvane;
using static Orvane.PrefsSettings;
using Key = Orvane.PrefsSettings.Key;

namespace Hollowcrest.Tests;

/// <summary>The settings that the game remembers, and a folder in which they cannot be written.</summary>
public sealed class PreferenceTests
{
    [Fact]
    public void Settings_start_from_their_defaults_and_are_remembered() => FreshGame.RunEngine(
        game =>
        {
            Services.StartPreferences();
            Assert.Equal((true, 1f), (GetBool(Key.Vibration), GetFloat(Key.Volume)));
            // Reading defaults alone must not create the file.
            Assert.False(game.Files.Exists(Preferences.FileName));

            SetBool(Key.Vibration, false);
            SetFloat(Key.Volume, 0.25f);
            Assert.Equal("False", Preferences.GetText("settings_Vibration"));
            // Volume is declared as a float, and a setter of another type throws instead of
            // converting.
            Assert.Equal("Incorrect settings type", Assert.ThrowsAny<Exception>(() => SetInt(Key.Volume, 1)).Message);
        },
        game =>
        {
            Services.StartPreferences();
            RemoveKey(Key.Volume);
            // Removing the key affects what is stored, while the loaded value stays at 0.25 for
            // this session. The next one finds nothing stored and starts from 1.
            Assert.Equal((false, 0.25f), (GetBool(Key.Vibration), GetFloat(Key.Volume)));
        },
        game =>
        {
            Services.StartPreferences();
            Assert.Equal((false, 1f), (GetBool(Key.Vibration), GetFloat(Key.Volume)));
        });

    /// <summary>
    /// If the text parses, a bad value costs only its own setting: "maybe", a number for a switch,
    /// or 1e99, which no float can hold. "FALSE" is still read, as case does not matter. Text that
    /// is cut off, holds half a surrogate pair or is not an object costs all settings, and the file
    /// is set aside.
    /// </summary>
    [Theory]
    [InlineData("""{ "settings_Vibration": "maybe", "settings_Volume": 0.5 }""", true, 0.5f, false)]
    [InlineData("""{ "settings_Vibration": "FALSE", "settings_Volume": "loud" }""", false, 1, false)]
    [InlineData("""{ "settings_Vibration": 0, "settings_Volume": 1e99 }""", true, 1, false)]
    [InlineData("""{ "settings_Vibration": "False", "settings_Vol""", true, 1, true)]
    [InlineData("""{ "settings_Vibration": "\ud800" }""", true, 1, true)]
    [InlineData("[]", true, 1, true)]
    public void What_cannot_be_read_takes_its_default(string text, bool vibration, float volume, bool isSetAside) =>
        FreshGame.RunEngine(game =>
        {
            File.WriteAllText(game.Files.PathOf(Preferences.FileName), text);

            Services.StartPreferences();
            Assert.Equal((vibration, volume), (GetBool(Key.Vibration), GetFloat(Key.Volume)));
            Assert.NotEmpty(game.Log.Lines);
            Assert.Equal(isSetAside, game.Files.Exists($"{Preferences.FileName}.damaged"));
        });

    [Fact]
    public void An_unwritable_folder_keeps_the_old_file_and_the_game_going() => FreshGame.RunUnstarted(game =>
    {
        var folder = FaultyFolder.StartOn(game);
        Preferences.SetInt("id", 1);
        var old = folder.Read(Preferences.FileName);

        // By this step FaultyFolder has already written half of the contents. The old file can
        // stay whole only if the new text goes to another name first and is moved over it when
        // complete.
        folder.FailAt("flush");
        Preferences.SetInt("id", 2);
        // The failed write does not undo the change in memory, so the game goes on with 2.
        Assert.Equal(2, Preferences.GetInt("id"));
        Assert.Equal(old, folder.Read(Preferences.FileName));
        Assert.Contains("cannot be written", Assert.Single(game.Log.Lines));
    });

    [Fact]
    public void Numbers_and_dates_read_alike_in_every_culture() => FreshGame.RunEngine(game =>
    {
        var date = new DateTime(2026, 3, 4, 17, 30, 0);
        new PrefsSettings
        {
            settings = new()
            {
                settingInfos =
                [
                    new() { key = Key.Vibration, fieldType = FieldType.DateTime },
                    new() { key = Key.Volume, fieldType = FieldType.Double },
                ],
                dateTimeSettings = [new() { defaultValue = "01/01/2000 00:00:00" }],
                doubleSettings = [new() { defaultValue = 0 }],
            },
        }.Init();

        var usual = CultureInfo.CurrentCulture;
        // This culture would write 1.5 as "1,5" and the date with dots, so values stored in the
        // current culture would not survive the change back.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = "," },
            DateTimeFormat = { ShortDatePattern = "dd.MM.yyyy" },
        };
        SetDateTime(Key.Vibration, date);
        SetDouble(Key.Volume, 1.5);
        CultureInfo.CurrentCulture = usual;

        // Loading again takes the values from the stored text; otherwise the check would merely
        // see what the setters left in memory.
        Load();
        Assert.Equal((date, 1.5), (GetDateTime(Key.Vibration), GetDouble(Key.Volume)));
    });
}
