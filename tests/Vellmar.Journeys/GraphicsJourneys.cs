namespace Vellmar.Journeys;

public sealed class GraphicsJourneys
{
    [Fact]
    public void Fifty_systems_in_a_row_leave_no_objects_or_GPU_resources_behind()
    {
        using var window = new Window(Application.Title, new(640, 480));
        using var app = new Driver(new() { Window = window, Size = new(640, 480) });
        var varied = GenerateLocalFiles.GenerateComponents("Autocomplete").Select(system => system.NAME).Take(50).ToList();
        var before = LeftOverAt("Vega");
        foreach (var name in varied)
        {
            app.GoTo(name);
            app.Draw();
        }
        Assert.Equal(before, LeftOverAt("Vega"));

        (int Objects, int GpuResources) LeftOverAt(string system)
        {
            app.GoTo(system);

            // What was last drawn long ago is released; what this view needs is drawn again.
            app.Wait(30);
            app.Draw();
            return (Scenes.Loaded.Sum(scene => scene.Descendants().Count()), GpuResource.LiveCount);
        }
    }
}
