/*
 * Builds one canvas with samples of the theme's controls and leads a guide over it. Walk adds the
 * result of Build to the active scene and then changes that same canvas from stop to stop, so each
 * stop starts from the state the one before it left. Buttons, Inputs and Texts each give one
 * column of titled sections, and ListPanel gives the docked list that a menu row in Buttons opens
 * under the key "Stars". The samples are found again by their texts or names, so those strings tie
 * Walk to the building methods.
 */
using SkiaSharp;
using static Vellmar.UI.Widgets;

namespace Vellmar.Tour;

/// <summary>A sheet of every control in the theme. It is no screen of the application, so its texts are not translated.</summary>
public static class ControlsSheet
{
    const int OverTheApplication = 900;

    /// <summary>
    /// The disc has its centre at (80, 96) and a radius of 60, so its top is at y = 36 and the
    /// canvas cuts off the lower part. The light starts at (60, 40), about 59.5 from the disc's
    /// centre and so just inside its rim; beyond 70 from there the clamp keeps the last, darkest
    /// colour.
    /// </summary>
    static readonly Sprite Dusk = new("Dusk", 160, 100, canvas =>
    {
        SKColor[] dayToNight = [new(0xFFBFEFFF), new(0xFF2B7FD0), new(0xFF081226)];
        using var light = SKShader.CreateRadialGradient(new(60, 40), 70, dayToNight, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Color = new(0xFF070D1C), IsAntialias = true };
        // The background has to be drawn before the shader is set, because a shader takes the
        // place of the paint's colour.
        canvas.DrawRect(0, 0, 160, 100, paint);
        paint.Shader = light;
        canvas.DrawCircle(80, 96, 60, paint);
    });

    [Stops("controls", "controls-lower", "controls-mirrored", "controls-panel", "controls-popup")]
    public static void Walk(Guide guide)
    {
        guide.Start();
        var canvas = Scenes.Active.Add(Build());
        var sheet = canvas.Find<ScrollView>("Sheet");
        guide.Stop("controls", inspect: false);
        // Nothing scrolls the sheet back, so the mirrored stop shows this lower part too.
        sheet.Scrolled = sheet.Range;
        guide.Stop("controls-lower", inspect: false);
        // The direction is a static setting and not one of the canvas, so it is put back before
        // the panel and the popup are shown.
        TextSettings.RightToLeft = true;
        guide.Stop("controls-mirrored", inspect: false);
        TextSettings.RightToLeft = false;
        // This text must stay the same as that of the menu row in Buttons, whose press opens the
        // panel "Stars".
        canvas.Find<Button>("Nearby stars").Press();
        guide.Stop("controls-panel", inspect: false);
        TakePopup().Show();
        guide.Stop("controls-popup", inspect: false);
    }

    /// <summary>
    /// The grid starts with one column and takes three in landscape, one for each sheet. "Sheet" is
    /// the name by which Walk finds the scrolling page.
    /// </summary>
    static Canvas Build() => new Canvas("Controls", OverTheApplication).Fill(Theme.Background).BlocksTouches().Holding(
        Page(Grid(1, Buttons(), Inputs(), Texts()).Gap(Theme.Gutter).Adapting((grid, landscape) => grid.Columns = landscape ? 3 : 1))
            .Named("Sheet"),
        ListPanel());

    static Popup TakePopup() => Popup.Take("Notice", "No connection",
        "The catalogue server cannot be reached. You can go on with the systems that are stored on this computer.", "Go on", "Try again")
        .WithIcon(Icons.Offline);

    static Element Buttons()
    {
        // Reads the public fields of Icons by reflection, so a new icon appears here without a
        // change. Each field must be static and hold a Sprite, or reading it with null or the cast
        // throws. The query runs only when it is spread into the grid below.
        var icons = typeof(Icons).GetFields().Select(field => Icon((Sprite?)field.GetValue(null)).Colour(Theme.Soft).Tooltip(field.Name));
        return Sheet(
            Section("Buttons",
                Row(PrimaryButton(Icons.Rocket, "Visit").Grow(), Button(Icons.Centre, "Centre").Grow(), Button("Offline").Disabled()),
                Row(IconButton(Icons.Back, "Back"), IconButton(Icons.Search, "Search"), IconButton(Icons.Info, "Information"),
                    IconButton(Icons.Settings, "Settings"), IconToggle(Icons.StarFilled, "Favourite").With(Choose),
                    Spacer(), new Spinner()),
                MenuRow(Icons.List, "Nearby stars").Opens("Stars"),
                MenuRow(Icons.Globe, "Language")),
            Section("Icons", Grid(10, [.. icons]).Gap(Theme.Gutter)));
    }

    /// <summary>
    /// Some toggles are switched on and some fields filled while their neighbours are left as they
    /// are, so that both states can be compared side by side.
    /// </summary>
    static Element Inputs() => Sheet(
        Section("Choices",
            Tabs((Icons.Info, "Overview"), (Icons.Book, "Article"), (Icons.Picture, "Pictures"), (Icons.Chart, "Statistics")),
            Choice("Parsecs", "Light years"),
            Wrap(Chip("Rocky").With(Choose), Chip("Gas giant"), Chip("Ocean"), Chip("Habitable zone").With(Choose)),
            Switch("Show orbits", on: true),
            Switch("Invert look axis")),
        Section("Values",
            Field("Search by name", Icons.Search),
            Row(Field("x").With(x => x.Text = "12.5").Grow(), Field("y").With(y => y.Text = "-4").Grow(), Field("z").Grow()),
            Card(ValueRow("Music", Label("65%")), Slider(0, 100, 65)).Gap(0),
            Foldout("Zones", open: true, Wrap(Chip("Cold"), Chip("Warm")))));

    static Element Texts() => Sheet(
        Section("Text", Card(
            Row(Title("55 Cancri e").Grow(), Badge("Super-Earth", Theme.Warning)),
            Paragraph("A world of molten rock that circles its star in 18 hours, under CO₂."),
            Divider(),
            ValueRow("Mass", Label("4.8 × 10²⁵ kg")),
            ValueRow("Distance", Label("12.6 pc")))),
        Section("Scripts", Card(
            ValueRow("Russian", Label("Обитаемая зона звезды")),
            ValueRow("Chinese", Label("恒星的宜居带")),
            ValueRow("Arabic", Label("النطاق الصالح للحياة")),
            ValueRow("Hebrew", Label("האזור הישיב של הכוכב")),
            Paragraph("يدور الكوكب 55 Cancri e على بعد 0.015 AU من نجمه.").Lines(1))),
        Section("Pictures and flight", Row(Column(Picture(Dusk).Height(170), Orbits()).Grow(), new Joystick { Icon = Icons.Move })));

    /// <summary>
    /// The 5000 numbers are the whole data of the list; StarRow makes the views of a row and
    /// StarList writes a number into them, so 1 becomes "Gliese 1".
    /// </summary>
    static DockPanel ListPanel()
    {
        var list = RecyclingList(rowHeight: 128);
        var stars = list.Add(new StarList { View = list, Template = StarRow });
        stars.Data.Reset(Enumerable.Range(1, 5000));
        var search = Field("Search by name", Icons.Search).Margin(Theme.Gutter, Theme.Gutter, Theme.Gutter, 0);
        return new("Stars", "Nearby stars", search, list);
    }

    /// <summary>
    /// Root must come before Name, because the label is caught in the variable while Root is being
    /// built.
    /// </summary>
    static StarViews StarRow() => new()
    {
        Root = CardButton(
            Icon(Icons.Sun).Colour(Theme.Warning),
            Column(Label().Bold().As(out var name), Caption("A row that is used again as the list scrolls").Lines(1)).Gap(0).Grow(),
            IconButton(Icons.Star, "Favourite").Look(Look.Plain)),
        Name = name,
    };

    static Element Sheet(params Element[] sections) => Column(sections).Gap(Theme.Gutter);

    static Element Orbits() => Card(Stack(
        new Ellipse { Border = Theme.Accent }.Size(340, 110),
        new Ellipse { Border = Theme.Chosen }.Size(200, 66),
        Icon(Icons.Sun).Colour(Theme.Warning)));

    static void Choose(Toggle toggle) => toggle.IsOn = true;

    sealed class StarViews : ViewsHolder
    {
        public required Label Name { get; init; }
    }

    sealed class StarList : ListAdapter<int, StarViews>
    {
        /// <summary>
        /// A row may still hold the text of another star, so whatever depends on the number has to
        /// be written here each time.
        /// </summary>
        protected override void UpdateViewsHolder(StarViews holder, int number) => holder.Name.Text = $"Gliese {number}";
    }
}
