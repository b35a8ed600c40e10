namespace Vellmar.UI;

/// <summary>What one child asks of the length of a row or column.</summary>
readonly record struct Claim(float Least, float Natural, float Most, float Grow)
{
    const int Halvings = 26;

    /// <summary>
    /// Shares out the room. With room to spare, those that grow rise to a common level, by weight. Short of room, the longest are cut
    /// to a common level, so that a long text wraps before a short one does.
    /// </summary>
    public static float[] Settle(float room, Claim[] claims)
    {
        var isShort = claims.Sum(claim => claim.Natural) > room + 0.01f;
        var lightest = claims.Min(claim => claim.Grow > 0 ? claim.Grow : 1);
        var (low, high) = (0f, Math.Max(0, room) / Math.Min(1, lightest));
        for (var i = 0; i < Halvings; i++)
        {
            var level = (low + high) / 2;
            var total = 0f;
            foreach (var claim in claims) total += claim.At(level, isShort);
            (low, high) = total > room ? (low, level) : (level, high);
        }
        return Array.ConvertAll(claims, claim => claim.At(low, isShort));
    }

    float At(float level, bool isShort) =>
        isShort ? Math.Max(Least, Math.Min(Natural, level)) : Math.Max(Natural, Math.Min(Most, level * Grow));
}
