/*
 * Feeds a small vocabulary text through the save store and checks the lists, translations, colours
 * and widgets made from it. Rebuild does the feeding: it saves the text under the key for
 * vocabularies and calls CheckNomenclators, which fills the app-wide lists and saves them by
 * subtype. Tests that need German set the language after the rebuild. FreshStart resets this state
 * between tests.
 */
using System.Text.Json;
using Vellmar.UI;
using static Vellmar.CommonGlobals;

namespace Vellmar.Tests.Globals;

public class NomenclatorTests : FreshStart
{
    /// <summary>
    /// The doubled names differ on purpose: "Warm" and "Leo" each have a first entry without a
    /// translation and a second with one, which shows which entry a lookup takes. The dwarf has no
    /// German text, and class G has four subclasses.
    /// </summary>
    const string Vocabularies = """
        [{ "SUBTYPE": "ZoneClass", "NAME": "Warm" },
         { "SUBTYPE": "ZoneClass", "NAME": "warm", "TRANSLATION": [{ "CODE": "de", "TEXT": "Gemäßigt" }] },
         { "SUBTYPE": "Constellation", "NAME": "Leo" },
         { "SUBTYPE": "Constellation", "NAME": "Leo", "TRANSLATION": [{ "CODE": "de", "TEXT": "Löwe" }] },
         { "SUBTYPE": "PlanetClass", "NAME": "Terran", "MASS_EARTH": { "MIN": 0.5, "MAX": 2.9 },
           "TRANSLATION": [{ "CODE": "de", "TEXT": "Erdgroß" }] },
         { "SUBTYPE": "YerkesClass", "CODE": "IV", "NAME": "Subgiant", "TRANSLATION": [{ "CODE": "de", "TEXT": "Unterriese" }] },
         { "SUBTYPE": "YerkesClass", "CODE": "V", "NAME": "Dwarf" },
         { "SUBTYPE": "GalaxyType", "NAME": "Spiral" },
         { "SUBTYPE": "SpectralClass", "CODE": "G", "CATEGORIES": [{ "CODE": "G0", "COLOR": "000000" }, { "CODE": "G3", "COLOR": "111111" },
           { "CODE": "G6", "COLOR": "FF0000" }, { "CODE": "G9", "COLOR": "333333" }] }]
        """;

    [Fact]
    public void A_rebuild_replaces_the_lists_and_keeps_the_fractions_of_ranges()
    {
        // The second run must replace the two zones, not add to them and make four.
        Rebuild(Vocabularies);
        Rebuild(Vocabularies);
        Assert.Equal(2, zoneClasses.Count);
        Assert.Empty(GalaxyTypes);
        Assert.Equal((0.5f, 2.9f), Assert.Single(SaveStore.Load<List<PlanetClass>>("PlanetClass")!).MASS_EARTH);
    }

    [Fact]
    public void A_faulty_text_saves_nothing_and_one_that_is_no_json_touches_nothing()
    {
        Rebuild(Vocabularies);
        Assert.ThrowsAny<JsonException>(() => Rebuild("[{"));
        Assert.Equal(2, zoneClasses.Count);

        // This text is valid JSON, but gives the code "de" twice in one entry. The failure must
        // come before the saved lists are overwritten, so the two zones of the first rebuild are
        // still there.
        Assert.Throws<ArgumentException>(
            () => Rebuild("""[{ "SUBTYPE": "ZoneClass", "TRANSLATION": [{ "CODE": "de" }, { "CODE": "de" }] }]"""));
        Assert.Equal(2, SaveStore.Load<List<DefaultInfo>>("ZoneClass")!.Count);
    }

    [Fact]
    public void Each_kind_of_entry_is_matched_by_its_own_rule()
    {
        Rebuild(Vocabularies);
        language = "de";
        List<GalaxyType> galaxies =
        [
            new() { CODE = "S", NAME = "Spiral", CATEGORIES = [new() { CODE = "Sa" }] },
            new() { CODE = "SB", NAME = "Barred", CATEGORIES = [new() { CODE = "SBa" }] },
        ];

        // Zones match in any case, and here the entry with a translation wins. "Leo" comes back as
        // it is, despite its second entry.
        Assert.Equal("Gemäßigt", GetNomenclatorTranslation(zoneClasses, "WARM"));
        Assert.Equal("Leo", GetNomenclatorTranslation(constellations, "Leo"));
        // Planet classes match only in the exact case, and a name without a match is returned
        // unchanged.
        Assert.Equal(["Erdgroß", "terran"], new[] { "Terran", "terran" }.Select(name => GetNomenclatorTranslation(planetClasses, name)));
        // A galaxy is found by its own code or by that of a category, so "SBa" gives "Barred".
        // "SBz" is in neither and comes back as given.
        Assert.Equal(["Spiral", "Barred", "SBz"], new[] { "S", "SBa", "SBz" }.Select(code => GetNomenclatorTranslation(galaxies, code)));
    }

    [Fact]
    public void A_class_has_the_colour_of_its_middle_subclass()
    {
        // Without a vocabulary, G has a built-in colour. With one, the entry at 4 / 2 = 2 counts,
        // which is G6. A class that the vocabulary lacks is shown in #00FF00.
        Assert.Equal("#FFEB04", GetColor("G").ToHtml());
        Rebuild(Vocabularies);
        Assert.Equal(("#FF0000", "#00FF00"), (GetColor("G").ToHtml(), GetColor("UKN").ToHtml()));
    }

    [Fact]
    public void The_spectral_widgets_show_ranges_and_a_second_class()
    {
        Rebuild(Vocabularies);
        language = "de";
        var (widget, code, description) = (new SpectralTypeWidget(), new Label(), new Label());
        var star = new SystemComponent { BASE1 = "UKN", BASESEP = "/", BASE2 = "G", BASE2SPECMIN = "2" };
        (star.YERKESMIN, star.YERKESSEP, star.YERKESMAX) = ("IV", "-", "V");

        SetYerkesClass(star, code, description);
        SetSpType(star, widget);
        Assert.Equal(("IV-V", "Unterriese - Dwarf"), (code.Text, description.Text));
        // "UKN" is spelled out, and the last subclass is taken from the vocabulary, where G ends
        // with G9.
        Assert.Equal(("Unknown", "G2", "G9"), (widget.Base1Comp.Code.Text, widget.Base2Comp.Code.Text, widget.Base2Comp.LastSubclass.Text));

        SetSpType(new() { BASE1 = "G" }, widget);
        Assert.Equal((false, false), (widget.BaseSepComp.Active, widget.Base2Comp.Active));

        // A range, such as A8-F7, reads as one: it is not the spectrum of two stars.
        SetSpType(new() { BASE1 = "A", BASE1SPECMIN = "8", BASESEP = "-", BASE2 = "F", BASE2SPECMIN = "7" }, widget);
        Assert.Equal(("A8", "–", "F7"), (widget.Base1Comp.Code.Text, widget.BaseSepComp.Text, widget.Base2Comp.Code.Text));
        // The widget is used again after a range, so the separator has to change back from the
        // dash.
        SetSpType(star, widget);
        Assert.Equal("/", widget.BaseSepComp.Text);
    }

    static void Rebuild(string text)
    {
        SaveStore.Save(SaveKeys.Nomenclators, text);
        CheckNomenclators();
    }
}
