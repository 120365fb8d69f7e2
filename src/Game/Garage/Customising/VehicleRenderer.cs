namespace ZDRGame.Game.Garage.Customising;

/// <summary>A part of a car that takes a colour.</summary>
/// <param name="MeshIndex">The slot to change, whose material must belong to this copy of the car; or <see cref="Whole"/>.</param>
public readonly record struct VehicleRenderer(MeshRenderer Render, int MeshIndex)
{
    /// <summary>Colours every slot, and leaves the materials as they are.</summary>
    public const int Whole = -1;

    public Material Material => Render.Materials[Math.Max(MeshIndex, 0)];

    public Color ShownColor => Render.ColorOverride ?? Material.Color;

    public void SetColor(Color color)
    {
        if (MeshIndex == Whole)
            Render.ColorOverride = color;
        else
            Material.Color = color;
    }

    public void RemoveTexture()
    {
        if (MeshIndex != Whole)
            Material.Texture = null;
    }

    public void SetTint(float amount)
    {
        if (MeshIndex != Whole)
        {
            Material.TintAmount = amount;
            return;
        }

        for (int slot = 0; slot < Render.Materials.Length; slot++)
            Render.OwnMaterial(slot).TintAmount = amount;
    }
}
