/*
 * Checks how stores, settings, options and preferences take their values from Preferences and the
 * configuration, and what they write back. A value object created before start-up holds its
 * fallback until Initialization.Entry runs; one created later reads at once. Text that cannot be
 * turned into the expected type is moved to a numbered key and not lost. The tests compare an
 * object's Value with the raw entry in Preferences, since either could be wrong alone.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;
using Trelon.Core;
using Trelon.Kernel;

namespace Trelon.Tests.Framework;

public class StorageTests
{
    [Fact]
    public void A_store_is_read_at_start_up_and_written_in_the_encoding_of_its_kind() => Sandbox.Run(() =>
    {
        using var host = Rig.Start();
        Preferences.Set("flag", 2);
        Preferences.Set("text", "stored");
        Store<int> count = new("count", 1);
        Store<bool> flag = new("flag", true);
        Store<string?> text = new("text", null);
        Assert.True(flag.Value && !flag.Has);

        Initialization.Entry();
        // The stored 2 makes flag false, and Has tells a stored value from a fallback.
        Assert.Equal((1, false, false, true, "stored"), (count.Value, count.Has, flag.Value, flag.Has, text.Value));

        count.Set(5, notify: false);
        flag.Set(true, notify: false);
        new Store<float>("real", 0).Set(0.75f, notify: false);
        // A value of 2 to the power 40 does not fit an int, and a long is kept as text.
        new Store<long>("long", 0).Set(1L << 40, notify: false);
        Assert.Equal((5, 1, 0.75f), (Preferences.GetInt("count"), Preferences.GetInt("flag"), Preferences.GetFloat("real")));
        Assert.Equal("1099511627776", Preferences.GetString("long"));
        Assert.Equal(0.75f, new Store<float>("real", 0));
        Assert.True(count.Has);

        count.Delete();
        // After Delete the value is the type's default 0, not the initial 1 given to the
        // constructor.
        Assert.Equal((0, false, false), (count.Value, count.Has, Preferences.Has("count")));
    });

    [Fact]
    public void A_record_is_compact_json_in_declaration_order_under_any_culture() => Sandbox.Run(() =>
    {
        using var host = Rig.Start();
        Initialization.Entry();
        var culture = CultureInfo.CurrentCulture;
        // This culture has a decimal comma and a U+2212 minus, so -0.1 would come out wrong if the
        // writer used it. The finally block restores the old culture for code that later runs on
        // the thread.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "−" } };
        try
        {
            var store = new Store<Record>("record", default);
            store.Set(
                new Record { Name = "Iñigo \"I\"", Money = 1000, Day = DayOfWeek.Friday, Rates = [-0.1f, 1e9f], Alive = true }, true);
            Assert.Equal(
                """{"Name":"Iñigo \"I\"","Money":1000.0,"Day":5,"Rates":[-0.1,1000000000.0],"Alive":true}""",
                Preferences.GetString("record"));

            // The literal 16777217f is held as 16777216, the nearest float. Each value must come
            // back equal, NaN and infinity included, for which JSON has no number form.
            float[] awkward = [1f / 3, 16777217f, 1e-7f, float.Epsilon, float.MaxValue, float.NaN, float.NegativeInfinity];
            store.Set(new Record { Rates = awkward }, true);
            Assert.Equal(awkward, new Store<Record>("record", default).Value.Rates);

            Preferences.Set("record", """{"Alive":true,"Unknown":[1],"Money":7}""");
            // Rates is missing from the text and stays null. Record equality compares arrays by
            // reference, so this check depends on that.
            Assert.Equal(new Record { Money = 7, Alive = true }, new Store<Record>("record", default).Value);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    });

    [Fact]
    public void What_cannot_be_read_or_used_is_kept_under_a_fresh_key_and_reads_as_absent() => Sandbox.Run(() =>
    {
        using var host = Rig.Start();
        Initialization.Entry();
        var initial = new Record { Name = "new" };
        const string Usable = """{ "Money" : -1 }""";
        string[] texts = ["", "null", "[]", """{"Money":""", """{"Money":"much"}""", """{"Day":1e99}""", Usable];
        foreach (var text in texts)
        {
            Preferences.Set("save", text);
            var store = new Store<Record>("save", initial);
            Assert.Equal(text != Usable, store.WasSetAside);
            // The last text parses, so the test itself rejects it through SetAside and must get
            // the same state as after a failed read.
            if (store.Has)
                store.SetAside("In debt.");

            Assert.Equal((true, false, initial), (store.WasSetAside, store.Has, store.Value));
            Assert.False(Preferences.Has("save"));
        }

        // Copies are numbered from 1 and do not overwrite one another, although the same key is
        // set aside seven times.
        Assert.Equal(texts, texts.Select((_, index) => Preferences.GetString($"save/Unreadable/{index + 1}", "missing")));
        Assert.Equal(texts.Length, host.Errors.Count);

        Preferences.Set("other", 12);
        Assert.True(new Store<Record>("other", initial).WasSetAside);
        Assert.Equal(12, Preferences.GetInt("other/Unreadable/1"));

        Preferences.Set("volume", "loud");
        var volume = new Store<float>("volume", 0.75f);
        Assert.Equal((0.75f, false, "loud"), (volume.Value, volume.Has, Preferences.GetString("volume/Unreadable/1")));
    });

    [Fact]
    public void The_original_stays_on_disk_while_its_copy_cannot_be_written()
    {
        using var temporary = new TemporaryFolder();
        var folder = temporary.Path;
        Sandbox.Run(() =>
        {
            using var host = Rig.Start(folder: folder);
            Preferences.Set("save", "garbage");
            using (var database = new SqliteConnection($"Data Source={Path.Combine(folder, Preferences.FileName)};Pooling=false"))
            {
                database.Open();
                using var refuse = database.CreateCommand();
                // The trigger refuses new rows under any key but save. The copy therefore fails
                // while a write to save itself would pass, so it is up to the store to leave the
                // garbage text there.
                refuse.CommandText = """
                    CREATE TRIGGER refuse BEFORE INSERT ON preferences WHEN NEW.key <> 'save'
                    BEGIN SELECT RAISE(FAIL, 'no room'); END
                    """;
                refuse.ExecuteNonQuery();
            }

            var store = new Store<Record>("save", default);
            Initialization.Entry();
            store.Set(new Record { Name = "next" }, true);
        });

        // A second sandbox opens the folder afresh, so the text comes from disk and not from
        // memory.
        Assert.Equal("garbage", Sandbox.Run(() =>
        {
            using var host = Rig.Start(folder: folder);
            return Preferences.GetString("save");
        }));
    }

    [Fact]
    public void Configured_values_take_their_entry_and_a_preference_prefers_what_is_stored() => Sandbox.Run(() =>
    {
        using var host = Rig.Start(new Configuration
        {
            Structs = [new("level", new Configuration.Integer(7)), new("title", new Configuration.String("Lord"))],
            Objects = [new("void", null)],
        });
        var trace = new Trace();
        Preferences.Set("title", "King");
        var settings = new Settings<int>("level", () => 3);
        var level = new Preference<int>("level", value => trace.Add(value));
        var title = new Preference<string>("title", trace.Add);
        Assert.Equal(3, settings);

        Initialization.Entry();
        // Nothing is stored for level, so the configured 7 counts; King is stored and beats the
        // configured Lord.
        Assert.Equal((7, 7, "King"), (settings.Value, level.Value, title.Value));
        Assert.Equal("Lord", new Option<string>("title"));
        Assert.Null(new Option<string>("void").Value);
        Assert.Equal(3, new Settings<int>("missing", () => 3));
        // A present entry of the wrong type throws and is not treated as missing.
        Assert.Throws<InvalidCastException>(() => new Option<float>("level"));

        level.Set(8, notify: false);
        // Without notify the new value is written to Preferences while Value stays 7 and the
        // callback is not called.
        Assert.Equal((7, 8), (level.Value, Preferences.GetInt("level")));
        level.Set(9, notify: true);
        Assert.Equal((9, 9), (level.Value, Preferences.GetInt("level")));
        trace.Expect("9");
    });

    private record struct Record
    {
        public string Name;
        public float Money { get; set; }
        public DayOfWeek Day;
        public float[] Rates { get; set; }
        public bool Alive;
    }
}
