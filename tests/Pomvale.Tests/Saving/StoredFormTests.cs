/*
 * Pins down the exact text in which variables, wrappers and moments are stored, and how that text
 * is read back under another culture. Values are written inside a Culture scope, which sets the
 * culture until it is disposed, and read after the scope has changed. Global variables are checked
 * through their Text and Deserialize, whereas the wrappers go through the engine's Preferences,
 * which Store exposes. Changing an expected string here means that saves already on players' disks
 * would no longer match it.
 */
using System.Globalization;
using Derovurazur.Extensions;
using Pomvale.Features.Utils;
using Sablewick.Internal.Analytics;

namespace Pomvale.Tests;

public class StoredFormTests : EngineTest
{
    Preferences Store => Engine.Preferences;

    [Fact]
    public void The_games_own_variables_keep_their_text_forms()
    {
        // German formatting tells the two kinds apart: DoubleGlobal and GlobalVariableDateTime
        // follow the current culture, while the others keep a fixed form with a decimal point or
        // month first. Both kinds must stay as they are.
        using var culture = new Culture("de-DE");
        var globals = Engine.Globals;
        Assert.Equal(
            "1.02:03:04.5000000",
            new GlobalVariableTime(globals) { Value = new TimeSpan(1, 2, 3, 4, 500) }.Text
        );
        Assert.Equal("True", new GlobalVariableWasPaused(globals).Text);
        Assert.Equal("1,5", new DoubleGlobal(globals, 1.5).Text);
        Assert.Equal("1.5", new GlobalFloat(globals, 1.5f).Text);
        Assert.Equal("2000000000000.25", new GlobalDouble(globals, 2e12 + 0.25).Text);
        Assert.Equal(
            "03/04/2031 05:06:07",
            new GlobalDateTime(globals) { Value = new DateTime(2031, 3, 4, 5, 6, 7) }.Text
        );
        Assert.Equal("17.05.2030 09:05:07", new GlobalVariableDateTime(globals, Clock) { Value = default }.Text);
    }

    [Fact]
    public void The_roster_is_two_parallel_lists_read_up_to_the_shorter()
    {
        // The lists follow the order in which the keys were added, 3 before 0, and are not sorted.
        var save = new GoblinSave(Engine.Globals);
        (save.Value.tiers[3], save.Value.tiers[0]) = (1, 4);
        Assert.Equal("""{"amount":0,"tiers":{"keyData":[3,0],"valueData":[1,4]}}""", save.Text);

        // Pairs are taken by position: 1 with 5, then 1 with 6. The later one wins, and the 7 has
        // no key and is dropped. JSON that is cut short or of the wrong shape is refused with
        // false, not with an exception.
        Assert.True(Json.TryRead("""{"keyData":[1,1],"valueData":[5,6,7]}""", out SerializedDictionary<int, int>? map));
        Assert.Equal([new(1, 6)], map);
        Assert.All(
            ["{", "null", """{"tiers":null}""", """{"tiers":[]}"""],
            text => Assert.False(save.Deserialize(text, out _))
        );
    }

    [Fact]
    public void Wrappers_write_at_once_in_their_own_forms_and_read_back_under_another_culture()
    {
        using (new Culture("de-DE"))
        {
            _ = new SavableBool("bool") { Value = true };
            _ = new SavableFloat("float") { Value = 1.5f };
            _ = new SavableDouble("double") { Value = -0.25 };
            // This is 2^53 + 1, which a double cannot hold, so a long that passed through one
            // would come back changed.
            _ = new SavableLong("long") { Value = 9_007_199_254_740_993 };
            _ = new SavableVector3("vector") { Value = new Vector3(1, 2.5f, 3) };
            _ = new Saveable<int>("record", 0) { value = 42 };
        }

        string[] keys = ["bool", "float", "double", "long", "vector", "record"];
        Assert.Equal(
            ["True", "1,5", "-0,25", "9007199254740993", """{"x":1,"y":2.5,"z":3}""", """{"value":42}"""],
            keys.Select(Store.GetString)
        );
        Assert.Equal((true, 1.5f, -0.25, 9_007_199_254_740_993, new Vector3(1, 2.5f, 3), 42), ReadAll());

        // Text that none of the wrappers can read gives each its default, which is 7 where one was
        // passed and otherwise false or zero.
        Array.ForEach(keys, key => Store.SetString(key, "{NaN"));
        Assert.Equal((false, 7f, 0, 0, Vector3.Zero, 7), ReadAll());

        // New wrappers are made on each call, because one that already holds a value may answer
        // from its cache and not from the store.
        static (bool, float, double, long, Vector3, int) ReadAll() =>
            (
                new SavableBool("bool").Value,
                new SavableFloat("float", 7).Value,
                new SavableDouble("double").Value,
                new SavableLong("long").Value,
                new SavableVector3("vector").Value,
                new Saveable<int>("record", 7)
            );
    }

    [Theory]
    [InlineData("ar-SA", "en-US")]
    [InlineData("fa-IR", "de-DE")]
    [InlineData("he-IL", "fr-FR")]
    [InlineData("de-DE", "en-US")]
    public void Numbers_written_in_one_culture_read_back_in_another(string before, string after)
    {
        string clock;
        using (new Culture(before))
        {
            // Near 6.4e10 a float moves in steps of 4,096, so the .125 shows that the double is
            // kept whole. The other two values bring in an exponent and a minus sign.
            clock = new DoubleGlobal(Engine.Globals, 64_082_376_000.125).Text;
            _ = new SavableFloat("float") { Value = -1.5e10f };
            _ = new SavableDouble("double") { Value = -0.25 };
        }

        using var culture = new Culture(after);
        Assert.True(new DoubleGlobal(Engine.Globals).Deserialize(clock, out var seconds));
        Assert.Equal(
            (64_082_376_000.125, -1.5e10f, -0.25),
            (seconds, new SavableFloat("float").Value, new SavableDouble("double").Value)
        );
    }

    /// <summary>The third of April or the fourth of March, written by a culture that is not known.</summary>
    [Theory]
    [InlineData("2030-03-04 16:00", "2030-03-04 15:06:07")]
    [InlineData("2030-04-10 00:00", "2030-04-03 15:06:07")]
    [InlineData("2030-03-01 00:00", "2030-03-01 00:00")]
    public void A_stored_moment_is_the_latest_of_its_readings_that_has_been(string now, string read)
    {
        // On 4 March at 16:00 the April reading is still to come, so March is taken. By 10 April
        // both have been and the later, 3 April, wins. On 1 March neither has been, and the result
        // is now itself.
        using var culture = new Culture("de-DE");
        var at = DateTime.Parse(now, CultureInfo.InvariantCulture);
        Assert.True(StoredMoment.TryRead("03/04/2030 15:06:07", at, out var moment));
        Assert.Equal(DateTime.Parse(read, CultureInfo.InvariantCulture), moment);
        Assert.False(StoredMoment.TryRead("the third", at, out _));
    }

    [Fact]
    public void A_wrapper_caches_anything_but_zero_and_a_key_has_one_kind_at_a_time()
    {
        var (count, told) = (new SavableInt("count", 5), new List<int>());
        count.OnValueChanged += told.Add;
        Assert.Equal(5, count.Value);
        Store.SetInt("count", 8);
        Assert.Equal(5, count.Value);

        // Zero counts as nothing cached, so the next read goes back to the store and finds 9. Only
        // the assignment raised the event: reading a changed value does not.
        count.Value = 0;
        Store.SetInt("count", 9);
        Assert.Equal(9, count.Value);
        Assert.Equal([0], told);

        // Storing a string under the key removes its int, so GetInt falls back to the default it
        // is given.
        Store.SetString("count", "nine");
        Assert.Equal(-1, Store.GetInt("count", -1));
        // Assigning a value equal to the default stores nothing.
        Assert.False(new Saveable<int>("unchanged", 3) { value = 3 }.IsSetted);
    }
}
