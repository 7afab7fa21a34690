/*
 * Pins how Json turns the public fields of an object into text and back. One sample text, Stored,
 * serves both directions, and the two small classes at the end supply a field of each kind it
 * covers. Overwrite fills an object that already exists, so what the text leaves out matters as
 * much as what it holds.
 */
using System.Text.Json;
using Vermilion.Platform;

namespace Vermilion.Tests.Platform;

public class JsonTests
{
    /// <summary>
    /// In this raw literal the backslashes belong to the JSON. The ledger built below holds a real
    /// line break and real quotes, which writing has to escape, while the Chinese characters stay
    /// as they are.
    /// </summary>
    const string Stored =
        """{"year":-3,"motto":"天下\n\"太平\"","seal":[0,255],"rates":[1.5,2],"closed":true,"chief":{"name":"甲","age":40},"staff":[{"name":"乙","age":7}]}""";

    [Fact]
    public void WritesOnlyPublicFieldsCompactlyInDeclarationOrder()
    {
        // The dictionary and the scratch field get values too, so that their absence from the text
        // is not due to their being empty.
        var ledger = new Ledger
        {
            year = -3,
            motto = "天下\n\"太平\"",
            seal = [0, 255],
            rates = [1.5f, 2],
            closed = true,
            chief = new() { name = "甲", age = 40 },
            staff = [new() { name = "乙", age = 7 }],
            index = { ["乙"] = 0 },
            scratch = 9,
        };

        Assert.Equal(Stored, Json.Write(ledger));
    }

    [Fact]
    public void ReadsBackWhatItWrote()
    {
        var ledger = new Ledger();
        Json.Overwrite(Stored, ledger);

        // Ledger has no equality by value, so the object is compared by writing it again.
        Assert.Equal(Stored, Json.Write(ledger));
    }

    [Fact]
    public void UnsetTextsAndArraysAreWrittenEmpty() =>
        Assert.Equal(
            """{"year":0,"motto":"","seal":[],"rates":[],"closed":false,"chief":{"name":"","age":0},"staff":[]}""",
            Json.Write(new Ledger()));

    [Fact]
    public void OverwritingKeepsAbsentFieldsAndReplacesListsWhole()
    {
        var ledger = new Ledger { year = 5, chief = new() { name = "甲", age = 40 }, staff = [new(), new()] };

        // An object inside is merged field by field, so chief keeps its name and gets age 41,
        // while the two clerks in the list give way to one. The unstored and the unknown field are
        // passed over without an error.
        Json.Overwrite("""{"chief":{"age":41},"staff":[{"name":"丙"}],"scratch":9,"unknown":1}""", ledger);

        Assert.Equal((5, "甲", 41, 0), (ledger.year, ledger.chief.name, ledger.chief.age, ledger.scratch));
        Assert.Equal("丙", Assert.Single(ledger.staff).name);
    }

    /// <summary>
    /// The numbers lie one beyond their types: 2147483648 for an int and 256 for a byte. "[]" is
    /// valid JSON but not an object, and a quoted number is not taken for a number.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"year":1""")]
    [InlineData("[]")]
    [InlineData("""{"year":"1"}""")]
    [InlineData("""{"year":2147483648}""")]
    [InlineData("""{"seal":[256]}""")]
    [InlineData("""{"staff":{}}""")]
    [InlineData("""{"staff":[null]}""")]
    public void TextOfAnotherFormIsRefused(string text) => Assert.ThrowsAny<JsonException>(() => Json.Overwrite(text, new Ledger()));

    public sealed class Clerk
    {
        public string? name;
        public int age;
    }

    public sealed class Ledger
    {
        public int year;
        public string? motto;
        public byte[]? seal;
        public float[]? rates;
        public bool closed;
        public Clerk chief = new();
        public List<Clerk> staff = [];
        /// <summary>
        /// Carries no attribute and is still left out of the text, so a dictionary is not stored
        /// even when public.
        /// </summary>
        public Dictionary<string, int> index = [];

        [NotStored]
        public int scratch;

        /// <summary>
        /// A property, and so not written: only fields are.
        /// </summary>
        public int Headcount => staff.Count;
    }
}
