/*
 * Describes how the globes of giant planets are baked, as a table of recipes that share the Belts
 * shader. Most looks are painted from a handful of colours, while Jupiter and Saturn start from a
 * photograph that is graded. Filling the table bakes no map: a MapRecipe bakes its large or its
 * small map when that is first read, and then keeps it. The name seeds the pattern and, for a
 * photograph, also picks the image, so renaming an entry can change how its planet looks.
 */
namespace Vellmar;

/// <summary>The clouds of giant planets and brown dwarfs.</summary>
public static class GiantMaps
{
    /// <summary>
    /// Must stand above All, which holds this same object. Static fields are set in the order of
    /// the text, so below All it would enter the table as null. Sharing the object also shares its
    /// baked maps.
    /// </summary>
    public static readonly MapRecipe Puffy = Belts("puffy", "#6F6688 #BDA9AC #F0E4D4 #BBA5A5", belts: 4, turbulence: 1);

    /// <summary>
    /// The alphas of the two photographs lie on either side of one half: 8C is 140 of 255, about
    /// 0.55, for Jupiter, and 74 is 116 of 255, about 0.45, for Saturn. A painted entry that leaves
    /// out storms or heat gets zero.
    /// </summary>
    public static readonly MapRecipe[] All =
    [
        Photograph("Jupiter", grade: "#86817A8C", turbulence: 1),
        Photograph("Saturn", grade: "#7A757074", turbulence: 0.1),
        Belts("Uranus", "#86BCC8 #9FD0D8 #BFE2E2E0 #9FD0D8", belts: 2.2, turbulence: 0.15),
        Belts("Neptune", "#2C50B4 #3E6FD4 #5F94E610 #1B3180", belts: 2.6, turbulence: 0.35, storms: 1),

        Belts("Jovian 1", "#6E4630 #BE9468 #EBDDC4 #B5553A", belts: 6, turbulence: 0.9, storms: 9),
        Belts("Jovian 2", "#86704E #C9B286 #EEE3C6 #A8845A", belts: 7, turbulence: 0.5, storms: 4),
        Belts("Jovian 3", "#7B4A36 #C79A78 #E9E0D6 #A9472F", belts: 5, turbulence: 1.1, storms: 12),
        Belts("Jovian 4", "#5A5F68 #ADA08C #E6DED0 #C08552", belts: 6, turbulence: 1, storms: 7),
        Belts("Jovian 5", "#54301F #A8683C #E2BC8A #F0DDBA", belts: 5, turbulence: 1.2, storms: 6),
        Belts("Jovian 6", "#66684A #B5AE7E #E9E6CB #9A6A40", belts: 8, turbulence: 0.7, storms: 8),

        Belts("Cold Jovian 1", "#2B4C86 #5F8FC4 #BCD8EC90 #20356A", belts: 4, turbulence: 0.7, storms: 4),
        Belts("Cold Jovian 2", "#3C7C88 #78B7BC #CDE9E4A0 #2C6070", belts: 3, turbulence: 0.5, storms: 2),
        Belts("Cold Jovian 3", "#27449A #4778CE #8FB9EC50 #1C2E74", belts: 3, turbulence: 0.6, storms: 3),
        Belts("Cold Jovian 4", "#4F5A8C #8E9CC6 #D8DEF0B0 #3B3F74", belts: 5, turbulence: 0.8, storms: 5),
        Belts("Cold Jovian 5", "#122660 #2A52B0 #6C9BE0A0 #0E1A48", belts: 5, turbulence: 1.1, storms: 5),
        Belts("Cold Jovian 6", "#35756E #6FB0A2 #C6E6D690 #27554F", belts: 4, turbulence: 0.6, storms: 3),
        Belts("Cold Jovian 7", "#35306C #6F68B0 #B9B6E2C0 #262050", belts: 5, turbulence: 1, storms: 6),

        Belts("Hot Jupiter 1", "#38140C #93421C #E8A95C #FFD9A0", belts: 4, turbulence: 1.5, storms: 3, heat: 1),
        Belts("Hot Jupiter 2", "#401A10 #A5562A #EBC088 #70200F", belts: 5, turbulence: 1.3, storms: 5, heat: 0.8),
        Belts("Hot Jupiter 3", "#2C1A18 #7C4A36 #CFA070 #A03A1C", belts: 6, turbulence: 1.2, storms: 6, heat: 0.6),
        Belts("Hot Jupiter 4", "#4A1A0C #B8561E #F4BC6A #FFE2AA", belts: 4, turbulence: 1.6, storms: 4, heat: 0.9),
        Belts("Hot Jupiter 5", "#4C1C34 #A85678 #E6B0C0 #7C2048", belts: 5, turbulence: 1.1, storms: 5, heat: 0.35),
        Belts("Hot Jupiter 6", "#35241C #8F6A3E #E0C68C #B04A20", belts: 6, turbulence: 1.3, storms: 7, heat: 0.55),
        Belts("Dark Red Jovian 1", "#260A0A #64201A #A8503A #3C0C0C", belts: 5, turbulence: 1.2, storms: 4, heat: 0.5),
        Belts("Dark Red Jovian 2", "#100A0B #2A1C1C #503834 #180A0A", belts: 5, turbulence: 1.2, storms: 4, heat: 0.45),
        Belts("Brown Dwarf 1", "#30121A #7E3C42 #C98A78 #E0A080", belts: 6, turbulence: 1.4, storms: 7, heat: 0.8),
        Puffy,
    ];

    /// <summary>
    /// MapRecipe splits the colours at the spaces and hands them out by position as dark, middle,
    /// light and accent, so their order matters. Neptune's third, #5F94E610, becomes the light
    /// colour with an alpha of 16 in 255. Zero storms and heat are passed on too, so the material
    /// has a set value for both.
    /// </summary>
    static MapRecipe Belts(string name, string colours, double belts, double turbulence, int storms = 0, double heat = 0) =>
        new(name, "Belts", "PAINTED", colours, ("_Belts", belts), ("_Turbulence", turbulence), ("_Storms", storms), ("_Heat", heat));

    // Mid grey with half alpha leaves the photograph as it is; the alpha sets its saturation.
    static MapRecipe Photograph(string name, string grade, double turbulence) =>
        new(name, "Belts", "PHOTOGRAPH", $"#000000 {grade}", SolarMaps.Source(name),
            ("_Belts", 6), ("_Turbulence", turbulence), ("_Eddies", 24))
        { Width = 2048 };
}
