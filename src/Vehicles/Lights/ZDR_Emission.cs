namespace ZDRGame.Vehicles.Lights;

/// <summary>Makes one of a renderer's materials glow with a light: a lamp's lens.</summary>
public sealed class ZDR_Emission
{
    private static readonly Color Smashed = Color.Grey(0.16f);

    public MeshRenderer? lightRenderer;
    public int materialIndex;

    /// <summary>Glows in the light's colour. Otherwise the glow is grey, and the lens supplies the colour.</summary>
    public bool noTexture;

    public bool applyAlpha;
    public float multiplier = 1;

    private bool initialized;
    private Material? material;
    private Color targetColor, wholeColor;

    public void Init()
    {
        if (initialized)
            return;

        if (lightRenderer is null)
        {
            Log.Error("No renderer selected for emission! Selected a renderer for this light, or disable emission.");
            return;
        }

        material = lightRenderer.OwnMaterial(materialIndex);
        wholeColor = material.Color;
        if (material.Unlit)
            Log.Error("Material has no emission color id!");

        initialized = true;
    }

    /// <summary>A broken lamp's lens is dark, so that it shows by day too.</summary>
    public void ShowBroken(bool isBroken) => material?.Color = isBroken ? Smashed : wholeColor;

    /// <summary>The first call only prepares the material.</summary>
    public void Emission(Light sharedLight)
    {
        if (!initialized)
        {
            Init();
            return;
        }

        float level = sharedLight.Intensity * multiplier;
        targetColor = (noTexture ? sharedLight.Color : Color.White) * level;
        material!.Emission = applyAlpha ? targetColor.WithAlpha(level) : targetColor;
    }
}
