using System.Numerics;
using SkiaSharp;

namespace Vellmar.Tour;

// Hints, pick cards and names over controls, over each other, over the title and over bodies; names by the wrong body.
public static partial class ScreenCheck
{
    /// <summary>A body at least this many pixels across shows a disc; a smaller one is a point, whose name goes with it.</summary>
    const double SmallestDisc = 1.2;

    /// <summary>A body of at least this radius in pixels is a ball, whose face keeps other names off, as the label crowd has it.</summary>
    const double Ball = 6;

    /// <summary>A name whose own body is this many pixels farther than another's disc stands by the wrong body.</summary>
    const float Nearer = 2;

    /// <summary>Something that floats over the view and must keep off the controls: a hint, a pick card or a 3D name.</summary>
    sealed record Floater(string What, Seen Seen, Element Owner);

    /// <summary>A body in the 3D view, where it is drawn on the screen, and its name.</summary>
    sealed record Body(string Name, Vector2 Point, float Radius, PinText Label, bool Named);

    static IEnumerable<Fault> Covered(Sight sight)
    {
        var floaters = Floaters(sight).ToList();
        var controls = sight.Shown.Where(seen => seen is { Element: Control and not ScrollView, Enabled: true }).ToList();
        var titles = sight.Labels.Where(seen => IsTitle((Label)seen.Element)).ToList();
        var bodies = Bodies(sight).ToList();
        var systemMembers = IsInSystem ? SystemNames() : [];

        foreach (var floater in floaters)
        {
            var box = floater.Seen.Box;
            foreach (var control in controls)
                if (!control.Element.IsBelow(floater.Owner) && Meet(sight, floater.Seen, control))
                    yield return At(Fault.Covered, floater.Seen, $"the {floater.What} covers the control {Fault.Describe(control.Element)} {Box(control.Box)}");
            foreach (var title in titles)
                if (!title.Element.IsBelow(floater.Owner) && Meet(sight, floater.Seen, title))
                    yield return At(Fault.Covered, floater.Seen, $"the {floater.What} covers the title {Fault.Describe(title.Element)}");
            foreach (var other in floaters)
                if (other.Seen.Order > floater.Seen.Order && other.Owner != floater.Owner && !other.Owner.IsBelow(floater.Owner)
                    && !floater.Owner.IsBelow(other.Owner) && Meet(sight, floater.Seen, other.Seen) && (floater.What != "name" || other.What != "name"))
                    yield return At(Fault.Covered, floater.Seen, $"the {floater.What} and the {other.What} {Fault.Describe(other.Seen.Element)} {Box(other.Seen.Box)} overlap");
            if (floater.Owner is Hint { Subject: { } subject } && subject.Width > 0 && Overlap(box, subject))
                yield return At(Fault.Covered, floater.Seen, $"the hint covers what it points at {Box(subject)}");
            // A hint stands clear of the body it points at or names; other bodies may lie under it, as under any panel.
            if (floater.Owner is Hint hint && bodies.Where(body => body.Radius >= SmallestDisc && systemMembers.Contains(body.Name)
                    && Names(hint, body) && Overlap(box, DiscBox(body))).Select(body => body.Name).ToList() is [_, ..] under)
                yield return At(Fault.Covered, floater.Seen, $"the hint covers the bodies that it names, {string.Join(", ", under)}");
        }

        // Nor does any other text lie over another, such as two captions that share a line too narrow for both.
        var texts = sight.Labels.Where(seen => ((Label)seen.Element).Text.Any(char.IsLetterOrDigit)).ToList();
        for (var i = 0; i < texts.Count; i++)
            for (var j = i + 1; j < texts.Count; j++)
                if (!texts[j].Element.IsBelow(texts[i].Element) && !texts[i].Element.IsBelow(texts[j].Element) && Meet(sight, texts[i], texts[j])
                    && !IsFloater(texts[i]) && !IsFloater(texts[j]))
                    yield return At(Fault.Covered, texts[i], $"the text and {Fault.Describe(texts[j].Element)} {Box(texts[j].Box)} overlap");

        foreach (var fault in NamesByTheirBodies(sight, bodies)) yield return fault;
        foreach (var fault in MarkersOverBodies(sight)) yield return fault;
    }

    /// <summary>Whether a hint is about a body: it points at the body's disc, or its words name it.</summary>
    static bool Names(Hint hint, Body body) =>
        hint.Subject is { } subject && Vector2.Distance(new(subject.MidX, subject.MidY), body.Point) <= Math.Max(body.Radius, 2)
        || hint.Descendants().OfType<Label>().Any(label => label.Text.Contains(body.Name, StringComparison.Ordinal));

    /// <summary>A name, or a text in a hint or a card, whose overlaps the rules of floaters judge.</summary>
    static bool IsFloater(Seen seen) => seen.Element.TryGet<PinText>() is not null || seen.Element.IsWithin<Hint>()
        || seen.Element.InParents<PinCard>() is not null;

    /// <summary>Whether two elements overlap where both are seen, not where a panel drawn over one of them hides it.</summary>
    static bool Meet(Sight sight, Seen one, Seen other)
    {
        var shared = SKRect.Intersect(one.Box, other.Box);
        return shared.Width > 1 && shared.Height > 1 && !sight.HidesPart(one, shared, other.Element) && !sight.HidesPart(other, shared, one.Element);
    }

    /// <summary>Whether a star system is on show, whose bodies are balls; in the galaxy a body's model is the glow of a cluster or a cloud.</summary>
    static bool IsInSystem => Scene3Globals.Existing is { Scene3.Active: true };

    static string Box(SKRect box) => $"[{box.Left:0},{box.Top:0} {box.Right:0},{box.Bottom:0}]";

    /// <summary>Hints that are shown, the card of the pick, and the names of bodies.</summary>
    static IEnumerable<Floater> Floaters(Sight sight)
    {
        foreach (var seen in sight.Shown)
        {
            switch (seen.Element)
            {
                case Hint { Subject: not null } hint when hint.Children.Count > 0 && sight.Of((Element)hint.Children[0]) is { } bubble:
                    yield return new("hint", bubble, hint);
                    break;
                case { Name: "Pin" } pin when pin.TryGet<PinCard>() is { } card && sight.Of(card.Card) is { } shown:
                    yield return new("pick card", shown, card.Card);
                    break;
                case Label label when label.TryGet<PinText>() is not null:
                    yield return new("name", seen, label);
                    break;
            }
        }
    }

    static bool IsTitle(Label label) =>
        label.Name is "Title" or "System title" || label is { Bold: true, FontSize: >= Theme.TitleSize }
        || IsInTopBar(label);

    static bool IsInTopBar(Element element)
    {
        for (var holder = element.Parent; holder is not null; holder = holder.Parent)
        {
            if (holder.Name == "Tools") return false;
            if (holder.Name == "Top bar") return element is Label;
        }
        return false;
    }

    /// <summary>The bodies whose names the view keeps, where they are drawn.</summary>
    static IEnumerable<Body> Bodies(Sight sight)
    {
        if (Camera.Main is not { } camera) yield break;
        // The name of what is picked is switched off while the pin shows it; the body is there all the same.
        foreach (var label in Scenes.Loaded.SelectMany(scene => scene.Descendants()).OfType<Label>())
        {
            if (label.TryGet<PinText>() is not { CurrentTarget: { } target } name || !target.Exists()) continue;
            var seen = camera.WorldToScreen(target.Object.Position);
            if (seen.Z <= 0) continue;
            // A ball's size on the screen is measured as the names measure it.
            var radius = name.Below is var (model, _) ? PinText.BallRadius(camera, target.Object.Position, model.Scale.Largest) : 0;
            if (Surfaces.Hide(target.Object.Position, camera.Object.Position) || sight.Hides(seen.OnScreen)) continue;
            yield return new(target.WarpName, seen.OnScreen, (float)radius, name, sight.Shows(label));
        }
    }

    static SKRect DiscBox(Body body)
    {
        var radius = Math.Max(body.Radius, 1);
        return SKRect.Create(body.Point.X - radius, body.Point.Y - radius, 2 * radius, 2 * radius);
    }

    /// <summary>How far a box lies from a disc's rim, in pixels; 0 where they meet.</summary>
    static float Distance(SKRect box, Vector2 centre, float radius)
    {
        var nearest = Vector2.Clamp(centre, new(box.Left, box.Top), new(box.Right, box.Bottom));
        return Math.Max(0, Vector2.Distance(nearest, centre) - radius);
    }

    /// <summary>
    /// A name stands nearer its own body than any other body's disc, and a planet whose disc is in the window has a name
    /// wherever there is room for one beside it.
    /// </summary>
    static IEnumerable<Fault> NamesByTheirBodies(Sight sight, List<Body> bodies)
    {
        if (!IsInSystem) yield break;
        var members = SystemNames();
        bodies = bodies.FindAll(body => members.Contains(body.Name));
        var discs = bodies.Where(body => body.Radius >= SmallestDisc && sight.Window.Contains(body.Point.X, body.Point.Y)).ToList();
        var balls = discs.Where(body => body.Radius >= Ball).ToList();
        foreach (var body in bodies.Where(body => body.Named))
        {
            var seen = sight.Of(body.Label.Title)!;
            var own = Distance(seen.Box, body.Point, body.Radius);
            // Bodies whose discs all but touch read as one, as the names themselves judge it: a name may stand as near the other,
            // but never on it.
            var nearer = balls.Where(other => other.Label != body.Label && Vector2.Distance(other.Point, body.Point) > 1)
                .Select(other => (other, distance: Distance(seen.Box, other.Point, other.Radius)))
                .Where(pair => pair.distance + Nearer < own
                    && (pair.distance <= 0 || !LabelCrowd.LookAsOne(body.Point, body.Radius, pair.other.Point, pair.other.Radius)))
                .OrderBy(pair => pair.distance).FirstOrDefault();
            if (nearer.other is { } wrong)
                yield return At(Fault.Covered, seen, $"the name stands {own:0} px from its body and {nearer.distance:0} px from {wrong.Name}'s disc");
        }

        var planets = PlanetNames();
        var taken = sight.Shown.Where(seen => seen.Element is Control and not ScrollView || seen.Element.TryGet<PinText>() is not null
            || seen.Element is Label && IsTitle((Label)seen.Element)).Select(seen => seen.Box).ToList();
        taken.AddRange(Floaters(sight).Where(floater => floater.What != "name").Select(floater => floater.Seen.Box));
        // The pin shows the name of what is picked itself.
        var picked = sight.Shown.Select(seen => seen.Element.TryGet<PinCard>()).OfType<PinCard>().Select(pin => pin.CurrentTarget).ToHashSet();
        foreach (var body in discs.Where(body => !body.Named && planets.Contains(body.Name) && body.Label.IsInSight && !picked.Contains(body.Label.CurrentTarget)))
        {
            if (discs.Any(other => other != body && other.Named && Vector2.Distance(other.Point, body.Point) < 6 * CanvasScaler.Scale)) continue;
            var title = body.Label.Title;
            var size = new Vector2(title.Frame.Width, title.Frame.Height) * CanvasScaler.Scale;
            if (size.X < 1) continue;
            var reach = Math.Max(body.Radius, Pixels(12));
            var others = discs.Where(other => other != body).Select(DiscBox).ToList();
            // Room is where a name may stand: clear of what else is on the screen, and by its own body, as the names judge it.
            var near = bodies.Where(other => other != body && other.Radius >= SmallestDisc).Select(other => (other.Point, other.Radius)).ToList();
            var room = RoomBeside(body.Point, reach, size).FirstOrDefault(box => sight.Window.Contains(box) && !others.Exists(other => Overlap(box, other))
                && !taken.Exists(box.IntersectsWith) && LabelCrowd.StandsBy(box, (body.Point, body.Radius), near));
            if (room.Width > 0)
                yield return new(Fault.Covered, $"the planet {body.Name}", DiscBox(body), $"its disc is in sight with room for its name at {Box(room)}, and it has none");
        }
    }

    static IEnumerable<SKRect> RoomBeside(Vector2 point, float reach, Vector2 size)
    {
        foreach (var (x, y) in (ValueTuple<float, float>[])[(0, 1), (0, -1), (1, 0), (-1, 0)])
        {
            var centre = point + reach * new Vector2(x, y) + new Vector2(x * size.X, y * size.Y) / 2;
            yield return SKRect.Create(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);
        }
    }

    static HashSet<string> PlanetNames() => SystemNames(component => component.TYPE == "Planet");

    /// <summary>The names of the members of the system on show, of one kind or of all.</summary>
    static HashSet<string> SystemNames(Func<SystemComponent, bool>? kind = null)
    {
        HashSet<string> names = [];
        Add(Scene3Globals.objInfo?.COMPONENT);
        return names;

        void Add(List<SystemComponent>? components)
        {
            foreach (var component in components ?? [])
            {
                if (kind?.Invoke(component) ?? true) names.Add(component.NAME);
                Add(component.CHILDREN);
                Add(component.MOONCHILDREN);
            }
        }
    }

    /// <summary>
    /// A control that stands in the 3D view, such as a way to a neighbouring sector, takes the tap on a body that the view names.
    /// The bars and tool columns at the window's edges are left out: they stay where they are, and the user turns the view to
    /// reach what lies behind them.
    /// </summary>
    static IEnumerable<Fault> MarkersOverBodies(Sight sight)
    {
        if (Camera.Main is not { } camera || Overlay.Current is not { } overlay) yield break;
        var markers = sight.Shown.Where(seen => seen is { Element: Control and not ScrollView, Enabled: true }
            && seen.Element.TryGet<PinFollower>() is not null).ToList();
        if (markers.Count == 0) yield break;
        var named = Driver.Elements.Select(element => element.TryGet<PinText>()?.CurrentTarget).OfType<FloatingTarget>().ToHashSet();
        var under = new Dictionary<Seen, List<string>>();
        foreach (var target in FloatingTarget.All.Where(target => !target.IsHelper && named.Contains(target)))
        {
            var seen = camera.WorldToScreen(target.Object.Position);
            if (seen.Z <= 0 || !sight.Window.Contains(seen.OnScreen.X, seen.OnScreen.Y) || sight.Hides(seen.OnScreen)) continue;
            if (overlay.HitAt(seen.OnScreen) is not { } hit) continue;
            foreach (var marker in markers.Where(marker => hit == marker.Element || hit.IsBelow(marker.Element)))
                (under.TryGetValue(marker, out var bodies) ? bodies : under[marker] = []).Add(target.WarpName);
        }
        foreach (var (marker, bodies) in under)
            yield return At(Fault.Covered, marker, $"the control lies over {string.Join(", ", bodies.Distinct())}, so that a tap on the body takes the control");
    }
}
