using SkiaSharp;

namespace Vellmar;

/// <summary>
/// Takes the pictures of the lists and the gallery from the objects' own models, one in a frame, when they are first shown.
/// Until then, and wherever there are no graphics, a picture shows the icon of its object's type.
/// </summary>
public sealed class PictureStudio : Component
{
    const float Width = 160, Height = 100;

    /// <summary>A picture is taken at a multiple of this width, and again when it is shown larger.</summary>
    const int WidthStep = 320;

    /// <summary>The turn and the magnification of each of an object's pictures.</summary>
    static readonly (Rotation Turn, double Zoom)[] Poses =
        [(Rotation.Identity, 1), (Rotation.Euler(40, 55, 0), 1), (Rotation.Euler(0, 0, -12), 1.35)];

    static readonly List<Picture> Waiting = [];

    public required Func<GalacticObject, SceneObject> Subject;
    public required Func<Camera> CameraTemplate;

    public static bool IsBusy => Waiting.Count > 0;

    public static IEnumerable<Sprite> PicturesOf(GalacticObject galactic) =>
        galactic.IMAGE.Keys.Select((name, index) => new Picture(name, galactic, index % Poses.Length).Sprite);

    protected override void Update()
    {
        if (Waiting is not [.., var latest]) return;
        Waiting.RemoveAt(Waiting.Count - 1);
        latest.Develop(Take(latest));
    }

    Pixels Take(Picture picture)
    {
        var (camera, subject, (turn, zoom)) = (CameraTemplate(), Subject(picture.Galactic), Poses[picture.Pose]);
        (subject.LocalRotation, subject.LocalScale) = (turn * subject.LocalRotation, subject.LocalScale * zoom);
        camera.Enabled = false;
        camera.Stage = Object.Add(new SceneObject("Studio") { camera.Object, subject });
        foreach (var scaler in subject.AllInChildren<FloatingScaler>()) scaler.FitTo(camera);
        var pixels = Graphics.Photograph(camera, picture.WantedWidth, (int)(picture.WantedWidth * Height / Width));
        camera.Stage.Destroy();
        return pixels;
    }

    sealed class Picture
    {
        SKImage? image;

        public Picture(string name, GalacticObject galactic, int pose) =>
            (Galactic, Pose, Sprite) = (galactic, pose, new(name, Width, Height, Paint));

        public GalacticObject Galactic { get; }
        public int Pose { get; }
        public Sprite Sprite { get; }
        public int WantedWidth { get; private set; }

        public void Develop(Pixels pixels)
        {
            image?.Dispose();
            image = pixels.ToImage();
            Sprite.Revision++;
        }

        void Paint(SKCanvas canvas)
        {
            WantedWidth = Math.Max(WantedWidth, (int)Math.Ceiling(canvas.TotalMatrix.ScaleX * Width / WidthStep) * WidthStep);
            if (Graphics.IsAvailable && WantedWidth > (image?.Width ?? 0) && !Waiting.Contains(this)) Waiting.Add(this);
            canvas.DrawColor(Theme.Background);
            var box = SKRect.Create(Width, Height);
            if (image is not null) canvas.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            else VellmarGlobals.IconOf(Galactic.TYPE).Draw(canvas, box.AspectFit(new(1, 1)));
        }
    }
}
