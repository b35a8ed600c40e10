namespace Vellmar.Space;

/// <summary>Who moves before whom within a frame. Ordinary components have the order 0.</summary>
public static class UpdateOrder
{
    public const int Orbits = 10;
    public const int Warp = 20;
    public const int Camera = 30;

    /// <summary>What depends on where the camera has ended up.</summary>
    public const int Scalers = 40;
    public const int Labels = 50;
}
