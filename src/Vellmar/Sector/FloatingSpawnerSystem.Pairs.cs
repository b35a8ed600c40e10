using static Vellmar.Scene3Globals;

namespace Vellmar;

// Interacting pairs, which are one model in place of two stars.
public sealed partial class FloatingSpawnerSystem
{
    void CreateStellarPair(string sysname, string pairtype, string? systemtype, SystemComponent sc1, SystemComponent sc2)
    {
        var target = new FloatingTarget { WarpName = sysname, WarpDistance = new(100000, LengthUnit.Kilometre) };
        var pair = Bodies.Add(new SceneObject(sysname) { target, new FloatingScaler { Range = AU(200) } });
        addPinText(sysname, pair, new(6) { IsStar = true });
        CommonGlobals.ObjectTypes.TryAdd(sysname, IconKeyword.Pair);
    }
}
