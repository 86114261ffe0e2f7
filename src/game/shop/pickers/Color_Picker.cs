/*
 * Offers numbered methods for buttons around Pick, which puts a copy of the chosen material into
 * slot 0 and remembers it in currMat.
 */
using Tavrin.Game.Core;

namespace Tavrin.Game.Shop;

/// <summary>Swaps the first material of its object's renderer for one of seventeen.</summary>
public sealed class Color_Picker : Component
{
    public Material[] bodyColorMat = [];
    public Material? currMat;

    MeshRenderer? renderer;

    public void SimpleMat() => Pick(0);
    public void Mat1() => Pick(1);
    public void Mat2() => Pick(2);
    public void Mat3() => Pick(3);
    public void Mat4() => Pick(4);
    public void Mat5() => Pick(5);
    public void Mat6() => Pick(6);
    public void Mat7() => Pick(7);
    public void Mat8() => Pick(8);
    public void Mat9() => Pick(9);
    public void Mat10() => Pick(10);
    public void Mat11() => Pick(11);
    public void Mat12() => Pick(12);
    public void Mat13() => Pick(13);
    public void Mat14() => Pick(14);
    public void Mat15() => Pick(15);
    public void Mat16() => Pick(16);

    /// <summary>
    /// Works on a copy, so recolouring currMat leaves the entry in bodyColorMat alone. Before
    /// OnStart has found the renderer, or with an index outside the array, nothing happens.
    /// </summary>
    public void Pick(int index)
    {
        if (renderer is { Materials.Length: > 0 } && bodyColorMat.Has(index)) currMat = renderer.Materials[0] = bodyColorMat[index].Copy();
    }

    protected override void OnStart() => renderer = Get<MeshRenderer>();
}
