namespace Vellmar.Tour;

/// <summary>Flies the ship with the keys.</summary>
public static class Pilot
{
    public static SceneObject Ship => Scenes.FindObject("SpaceShip")!;

    public static Clearance Ground => Surfaces.Nearest(Ship.Position);

    extension(Driver app)
    {
        public void TakeOff(string system, string planet)
        {
            app.GoTo(system, planet);
            app.Tap("Fly");
            app.WaitForControl("End flight");

            // The ground has its true heights only once its map has been baked.
            if (Graphics.IsAvailable) app.Draw();
        }

        /// <summary>Dives at the ground, then pulls up until the nose is so many degrees below the horizon.</summary>
        public void DescendTo(double height, double dip = 14)
        {
            app.HoldUntil(Key.W, () => Ground.Distance < height);
            app.HoldUntil(Key.Up, () => -Vec3.Dot(Ship.Forward, Ground.Up) < Math.Sin((dip + 5) * Maths.Radians));
            app.Wait(1);
        }

        public void HoldUntil(Key key, Func<bool> condition)
        {
            Input.Post(new InputEvent.KeyDown(key));
            app.WaitUntil(condition, 60, $"holding {key} has had its effect");
            Input.Post(new InputEvent.KeyUp(key));
        }
    }
}
