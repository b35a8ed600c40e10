/*
 * Holds the fixed articles from which EncyclopaediaDouble answers, as records in one array. Its
 * Query looks an article up by language and by title, through IsCalled, and derives the page id
 * from the place in the array. Page then sends title, introduction and category, or collects
 * translations by searching the array for entries whose TranslationOf names the title. Between
 * them the entries cover plain pages, a redirect, a disambiguation page and a translation.
 */
namespace Vellmar.Tour;

/// <summary>
/// Title is the key of the lookup and is sent back even where the article was asked for by its
/// redirect. Introduction goes out unaltered as the extract, line breaks included.
/// </summary>
sealed record Article(string Title, string Introduction)
{
    /// <summary>
    /// Must equal the first folder of the request path: an article in "de" is found under
    /// /de/w/api.php and is missing under /en/w/api.php.
    /// </summary>
    public string Language { get; init; } = "en";
    /// <summary>
    /// The exact title of the article that this one translates, or null. The link runs one way:
    /// asked for the language links of Earth, the double offers Erde, but for those of Erde it
    /// returns an empty list.
    /// </summary>
    public string? TranslationOf { get; init; }
    /// <summary>
    /// A second title that leads here, or null. The answer carries no mark of the redirect: a
    /// request for "The Solar System" returns a page titled "Solar System".
    /// </summary>
    public string? Redirect { get; init; }
    /// <summary>
    /// Sent with the prefix "Category:" as the single category of the page, which is how the answer
    /// for "Mercury" shows that it is a disambiguation page.
    /// </summary>
    public string Category { get; init; } = "Astronomy";

    /// <summary>
    /// The comparison is exact, so "milky way" does not find "Milky Way". Underscores must have
    /// become spaces by now, which Query sees to.
    /// </summary>
    public bool IsCalled(string title) => title == Title || title == Redirect;
}

/// <summary>All that the encyclopaedia double knows.</summary>
static class Articles
{
    /// <summary>
    /// The order matters, because a page id is the position plus one: Sun is 1 and Erde, the
    /// twelfth entry, is 12. An entry inserted in between shifts the ids after it. The first match
    /// wins, so a title or redirect that recurs within one language would hide the later entry.
    /// </summary>
    public static readonly Article[] All =
    [
        new("Sun",
            "The Sun is the star that our planets circle, a ball of hot plasma about 1.39 million kilometres across. It holds more than "
            + "99.8 per cent of the Solar System's mass, most of it hydrogen and helium.\n"
            + "In its core, at some 15 million kelvins, hydrogen fuses into helium. The energy works its way outwards and leaves the "
            + "surface as sunlight, which needs a little over eight minutes to reach Earth.\n"
            + "The Sun formed 4.6 billion years ago and is about halfway through its steady life. In five billion years it will swell "
            + "into a red giant, and then shrink to a white dwarf."),
        new("Earth",
            "Earth is our home, third in line from the Sun and the one world on which life is known. Oceans cover about seven tenths "
            + "of it, under an atmosphere of nitrogen and oxygen.\n"
            + "Its crust is broken into slowly moving plates, and the liquid iron of its outer core drives a magnetic field that "
            + "turns the solar wind aside. The tilt of its axis, about 23.4 degrees, gives it seasons; its large moon gives it tides."),
        new("Mars",
            "Mars is a cold desert world about half as wide as Earth, coloured by the rust in its dust. Its thin air is mostly carbon "
            + "dioxide, and both poles wear caps of ice.\n"
            + "Dry river beds and lake floors show that water once ran there. It carries the giant volcano Olympus Mons and the canyons "
            + "of Valles Marineris, and has two tiny moons, Phobos and Deimos."),
        new("Jupiter",
            "Jupiter outweighs all the other planets of the Sun put together, more than twice over. It has no solid surface: the bands "
            + "that we see are clouds, drawn out by a rotation of under ten hours.\n"
            + "Its Great Red Spot is a storm wider than Earth. Galileo saw its four large moons in 1610."),
        new("Saturn",
            "Saturn, sixth from the Sun, is a giant of hydrogen and helium so light for its size that its mean density is below that "
            + "of water. One of its years lasts more than 29 of ours.\n"
            + "Its rings are countless pieces of nearly pure ice, from dust to boulders, in a sheet that is mostly only tens of metres "
            + "thick. Among its many moons are hazy Titan, with lakes of methane, and Enceladus, which sprays its hidden ocean "
            + "into space."),
        new("Mercury", "Mercury is the name of a planet, a metal and a Roman god.") { Category = "Disambiguation pages" },
        new("Mercury (planet)",
            "Mercury is the smallest of the eight planets and the closest to the Sun, which it rounds in 88 days. With next to no air, "
            + "its cratered ground swings from about 430 °C by day to −180 °C at night."),
        new("Solar System",
            "The Solar System is the Sun with everything that its gravity holds: eight planets, their moons, the dwarf planets "
            + "and a multitude of asteroids and comets. It grew out of a collapsing cloud of gas and dust 4.6 billion years ago.\n"
            + "Four small rocky planets keep close to the Sun. Beyond the asteroid belt come the gas giants Jupiter and Saturn and the "
            + "ice giants Uranus and Neptune, and past those the frozen bodies of the Kuiper belt.") { Redirect = "The Solar System" },
        new("Alpha Centauri",
            "Alpha Centauri is our nearest neighbour among the stars, a little over four light-years away. To the eye it is one bright "
            + "point in the southern sky, but it is three stars.\n"
            + "Two of them are much like the Sun and circle each other every 80 years. The third, the faint red dwarf Proxima Centauri, "
            + "lies far out from the pair, and has a planet of about Earth's mass in its temperate zone."),
        new("Milky Way",
            "The Milky Way is the galaxy in which we live, a barred spiral of a few hundred billion stars. Seen from inside, its disk "
            + "is the pale band that crosses a dark night sky.\n"
            + "The Sun lies some 26,000 light-years from the centre, where a black hole of four million solar masses sits."),
        new("Crab Nebula",
            "The Crab Nebula, in Taurus, is the wreck of a star whose explosion Chinese astronomers recorded in the year 1054. It lies "
            + "about 6,500 light-years away and is still flying apart.\n"
            + "At its heart a neutron star spins thirty times a second, and keeps the whole cloud glowing from radio waves to gamma rays."),
        new("Erde",
            "Die Erde ist unsere Heimat, von der Sonne aus der dritte Planet und die einzige Welt, auf der wir Leben kennen. Ozeane "
            + "bedecken rund sieben Zehntel ihrer Oberfläche.\n"
            + "Die Neigung ihrer Achse beschert ihr die Jahreszeiten, ihr großer Mond die Gezeiten.")
        {
            Language = "de",
            TranslationOf = "Earth",
        },
    ];
}
