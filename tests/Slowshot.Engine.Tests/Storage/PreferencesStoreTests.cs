/*
 * Checks the answers, the change tracking and the allocations of PreferencesStore without looking
 * at the file. Every test gets a new store on an empty temp folder, so it starts with no keys and
 * nothing to save. Set and AssertHoldsOnly work as a pair: the first stores a fixed value for a
 * kind, and the second expects exactly that value back and the defaults for the other kinds. The
 * allocation test repeats PerFrame, which must leave the store as it found it.
 */
using System;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Storage;
using Slowshot.Tests.Allocations;

namespace Slowshot.Engine.Tests.Storage;

/// <summary>How the store answers and tracks changes in memory; the file itself is covered in <see cref="PreferencesFileTests"/>.</summary>
[Collection(AllocationCollection.Name)]
public sealed class PreferencesStoreTests : IDisposable
{
    private readonly TempFolder temp = new();
    private readonly PreferencesStore store;

    public PreferencesStoreTests()
    {
        // No sink is attached to this log, because no test here reads it.
        store = new PreferencesStore(temp.Combine("prefs.json"), new EngineLog());
    }

    public void Dispose() => temp.Dispose();

    [Fact]
    public void Missing_key_answers_the_given_default_or_empty()
    {
        Assert.False(store.HasKey("Nothing"));
        Assert.Equal(0, store.GetInt("Nothing"));
        Assert.Equal(7, store.GetInt("Nothing", 7));
        Assert.Equal(0f, store.GetFloat("Nothing"));
        Assert.Equal(0.25f, store.GetFloat("Nothing", 0.25f));
        Assert.Equal("", store.GetString("Nothing"));
        Assert.Equal("none", store.GetString("Nothing", "none"));
    }

    [Theory]
    [InlineData("int")]
    [InlineData("float")]
    [InlineData("text")]
    public void Reading_a_key_as_another_kind_answers_the_default(string kind)
    {
        Set(store, kind, "Key");

        AssertHoldsOnly(kind, "Key");
    }

    /// <summary>
    /// The three pairs form a ring, so each kind is replaced once and does the replacing once.
    /// </summary>
    [Theory]
    [InlineData("int", "float")]
    [InlineData("float", "text")]
    [InlineData("text", "int")]
    public void Setting_another_kind_replaces_the_key(string first, string second)
    {
        Set(store, first, "Key");
        Set(store, second, "Key");

        AssertHoldsOnly(second, "Key");
    }

    [Fact]
    public void Keys_are_compared_ordinally_and_by_case()
    {
        store.SetInt("Volume", 1);
        store.SetInt("volume", 2);
        // The same "é" composed and decomposed: equal to a culture-aware comparer, two keys here.
        store.SetString("caf\u00e9", "composed");
        store.SetString("cafe\u0301", "decomposed");

        Assert.Equal(1, store.GetInt("Volume"));
        Assert.Equal(2, store.GetInt("volume"));
        Assert.False(store.HasKey("VOLUME"));
        Assert.Equal("composed", store.GetString("caf\u00e9"));
        Assert.Equal("decomposed", store.GetString("cafe\u0301"));
    }

    [Fact]
    public void Delete_all_clears_every_kind()
    {
        store.SetInt("A", 1);
        store.SetFloat("B", 2f);
        store.SetString("C", "3");

        store.DeleteAll();

        Assert.False(store.HasKey("A") || store.HasKey("B") || store.HasKey("C"));
    }

    /// <summary>
    /// Two cases rule out a plain == on floats. NaN is not equal to itself, so setting it again
    /// would look like a change, and -0f equals 0f, so a real change of sign would be missed.
    /// </summary>
    [Theory]
    [InlineData("same int", false)]
    [InlineData("other int", true)]
    [InlineData("same float", false)]
    [InlineData("same NaN", false)]
    [InlineData("negative zero over zero", true)]
    [InlineData("same text", false)]
    [InlineData("other text", true)]
    [InlineData("int over text", true)]
    [InlineData("delete missing key", false)]
    [InlineData("delete a key", true)]
    [InlineData("delete all", true)]
    public void Only_a_real_change_marks_the_store_dirty(string change, bool dirty)
    {
        store.SetInt("Int", 1);
        store.SetFloat("Zero", 0f);
        store.SetFloat("NaN", float.NaN);
        store.SetString("Text", "a");
        // Saving clears the mark left by the values above, so whatever the store shows at the end
        // comes from the one change under test.
        Assert.True(store.Save());
        Assert.False(store.IsDirty);

        switch (change)
        {
            case "same int": store.SetInt("Int", 1); break;
            case "other int": store.SetInt("Int", 2); break;
            case "same float": store.SetFloat("Zero", 0f); break;
            case "same NaN": store.SetFloat("NaN", float.NaN); break;
            case "negative zero over zero": store.SetFloat("Zero", -0f); break;
            case "same text": store.SetString("Text", "a"); break;
            case "other text": store.SetString("Text", "b"); break;
            // The 0 is also what GetInt answers for a missing key, yet the text is replaced, so
            // this has to count as a change.
            case "int over text": store.SetInt("Text", 0); break;
            case "delete missing key": store.DeleteKey("Missing"); break;
            case "delete a key": store.DeleteKey("Int"); break;
            case "delete all": store.DeleteAll(); break;
            default: throw new ArgumentOutOfRangeException(nameof(change));
        }

        Assert.Equal(dirty, store.IsDirty);
    }

    [Fact]
    public void Delete_all_of_an_empty_store_is_not_a_change()
    {
        // Deleting everything counts as a change only when there was something to delete, as the
        // case "delete all" above has.
        store.DeleteAll();

        Assert.False(store.IsDirty);
    }

    [Fact]
    public void Reads_and_unchanged_writes_allocate_nothing()
    {
        store.SetInt("StageIndex", 4);
        store.SetFloat("Volume", 0.5f);
        store.SetString("Name", "정수");
        var name = store.GetString("Name");
        // One round runs before the measuring, so that the cost of first calls is not counted.
        PerFrame(name);

        var allocated = AllocationMeter.Measure(() =>
        {
            // A thousand rounds make even one small allocation per round add up, and the expected
            // total is exactly 0.
            for (var i = 0; i < 1000; i++)
            {
                PerFrame(name);
            }
        });

        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// Writes back what the store already holds and then reads in the less usual ways: a key held
    /// as another kind, a missing key and a plain lookup. The name is passed in, so the same string
    /// instance is set every time.
    /// </summary>
    private void PerFrame(string name)
    {
        store.SetInt("StageIndex", store.GetInt("StageIndex"));
        store.SetFloat("Volume", store.GetFloat("Volume"));
        store.SetString("Name", name);
        store.GetFloat("StageIndex");
        store.GetString("Missing");
        store.HasKey("Name");
    }

    /// <summary>
    /// HasKey alone cannot tell which kind a key has, so all three getters are asked. The defaults
    /// of -1, -1f and "default" differ from the values that Set stores, so each answer shows
    /// whether it was found or made up.
    /// </summary>
    private void AssertHoldsOnly(string kind, string key)
    {
        Assert.True(store.HasKey(key));
        Assert.Equal(kind == "int" ? 3 : -1, store.GetInt(key, -1));
        Assert.Equal(kind == "float" ? 3.5f : -1f, store.GetFloat(key, -1f));
        Assert.Equal(kind == "text" ? "three" : "default", store.GetString(key, "default"));
    }

    /// <summary>
    /// The values 3, 3.5 and "three" are the ones AssertHoldsOnly looks for, so both methods have
    /// to change together. An unknown kind throws, so a mistyped case cannot pass unnoticed.
    /// </summary>
    private static void Set(PreferencesStore store, string kind, string key)
    {
        switch (kind)
        {
            case "int": store.SetInt(key, 3); break;
            case "float": store.SetFloat(key, 3.5f); break;
            case "text": store.SetString(key, "three"); break;
            default: throw new ArgumentOutOfRangeException(nameof(kind));
        }
    }
}
