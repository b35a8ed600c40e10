/*
 * Compares the phrasebooks with the list of texts that Translatables gathers from the same data
 * folder. One test matches the books to the languages, one checks each book for gaps and damaged
 * placeholders, and one samples the list itself, on which the others rely.
 */
namespace Vellmar.Catalogue.Tests;

/// <summary>The phrasebooks in the data folder, from which the bundled server translates.</summary>
public sealed class PhrasebookTests
{
    static readonly List<string> Texts = Translatables.All(Sky.DataFolder);

    [Fact]
    public void There_is_a_book_for_each_language_on_offer_and_no_other()
    {
        var books = Directory.GetFiles(Path.Combine(Sky.DataFolder, "phrasebooks"), "*.tsv").Select(Path.GetFileNameWithoutExtension);
        Assert.Equal(Translatables.Languages.Order(), books.Order());
    }

    /// <summary>
    /// The codes are written out here, so a new language needs an entry in this list as well.
    /// </summary>
    [Theory]
    [InlineData("de"), InlineData("es"), InlineData("fr"), InlineData("ru"), InlineData("zh"), InlineData("ar"), InlineData("iw")]
    public void Every_book_translates_every_text_and_keeps_its_placeholders(string language)
    {
        var book = Phrasebook.Read(Sky.DataFolder, language);
        // Missing texts must be ruled out first, because the next line looks up each text in the
        // book.
        Assert.Empty(Texts.Where(text => !book.ContainsKey(text)).Select(Translatables.Escape));
        Assert.Empty(Texts.Where(text => !Phrases.IsSound(text, book[text])).Select(text => $"{text} → {book[text]}"));
    }

    [Fact]
    public void The_texts_cover_the_interface_the_nomenclators_and_the_languages()
    {
        Assert.Contains("solar masses", Texts);
        Assert.Contains("Hot Jupiter", Texts);
        Assert.Contains("The chained princess.", Texts);
        // A constellation's description is translated, but its name is not.
        Assert.DoesNotContain("Andromeda", Texts);
        Assert.Contains("Hebrew", Texts);
        // Distinct keeps the first of each text in order, so the lists are equal only when nothing
        // repeats.
        Assert.Equal(Texts.Distinct(), Texts);
    }
}
