namespace Vellmar.Tour;

/// <summary>A newcomer with only a mouse, who knows nothing but what the tutorial shows.</summary>
public static class Pupil
{
    /// <summary>The longest that the tutorial may leave its user without a next step: a warp followed by a visit.</summary>
    const double Patience = 15;
    const int MostSteps = 60;

    /// <summary>What the panels ask for in their own words, the most advanced first.</summary>
    static readonly string[] PanelSteps = ["PopupButton", "Hint card", "Continue tutorial", "Go there"];

    static Hint? Showing => Driver.Elements.OfType<Hint>().FirstOrDefault(hint => hint is { Subject: not null, Opacity: 1 });

    static string TextOf(Hint hint) => hint.Descendants().OfType<Label>().Single().Text;

    extension(Driver app)
    {
        /// <summary>
        /// Follows the tutorial until it ends or a hint of that text is shown, and returns the hints that were followed. Each
        /// hint is shown to the looker, with its text, before it is obeyed.
        /// </summary>
        public List<string> FollowTutorial(string? until = null, Action<string>? look = null)
        {
            List<string> followed = [];
            for (var step = 0; CommonGlobals.duringTutorial; step++)
            {
                if (step == MostSteps) throw new TimeoutException($"The tutorial goes round in circles: {string.Join(" | ", followed)}");
                app.WaitUntil(() => !CommonGlobals.duringTutorial || NextControl() is not null || Showing is not null, Patience,
                    $"there is a next step after: {followed.LastOrDefault()}");
                if (NextControl() is { } control) app.Tap(control);
                else if (Showing is { } hint && TextOf(hint) == until) break;
                else if (Showing is { } shown)
                {
                    look?.Invoke(TextOf(shown));
                    followed.Add(app.Obey(shown));
                }
                app.Wait(0.6);
            }
            return followed;
        }

        string Obey(Hint hint)
        {
            var (text, subject) = (TextOf(hint), hint.Subject!.Value.Centre());
            if (text == Words.HintZoom) app.Scroll(-1);
            else if (text == Words.HintDistance) app.Wait(3);
            else if (text == Words.HintMoveStick) app.Drag(subject, subject with { Y = subject.Y - 60 }, frames: 600);
            else app.TapAt(subject);
            return text;
        }
    }

    static string? NextControl() => Array.Find(PanelSteps, IsOffered) ?? (CommonGlobals.duringTutorial ? NextInSearch() : null);

    static string? NextInSearch()
    {
        if (IsOffered("Stars")) return "Stars";
        if (!IsOffered("Ternary system")) return null;
        return Driver.Find<Toggle>("Ternary system").IsOn ? "Start search" : "Ternary system";
    }

    static bool IsOffered(string name) => Driver.Reachable(name) is { Interactable: true };
}
