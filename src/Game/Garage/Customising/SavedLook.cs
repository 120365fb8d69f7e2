using System.Globalization;

namespace ZDRGame.Game.Garage.Customising;

/// <summary>
/// One car's look in the preferences, under keys made of a word and the car's index in the catalogue. What is read is kept within
/// what a car can wear, so a damaged save cannot bury the body or take the rims off.
/// </summary>
public readonly record struct SavedLook(int CarIndex)
{
    /// <summary>Metres by which the body can be lowered and raised.</summary>
    public const float MinHeight = -0.1f, MaxHeight = 0.15f;

    /// <summary>In units of <see cref="CarLoad.DegreesPerCamber"/>.</summary>
    public const float MaxCamber = 0.5f;

    public static ColorKeys Paint => new(CarLoad.H, CarLoad.S, CarLoad.V);

    public static ColorKeys Windows => new(CarLoad.HGlass, CarLoad.SGlass, CarLoad.VGlass);

    public static ColorKeys Neon => new("NH", "NS", "NV");

    /// <summary>Null for a car whose neon has never been saved.</summary>
    public bool? IsNeonOn => Prefs.Has(Key(CarLoad.NeonOn)) ? Prefs.GetBool(Key(CarLoad.NeonOn)) : null;

    /// <summary>0..1.</summary>
    public float Tint => Read(CarLoad.GlassKey);

    public float Height => Read(CarLoad.CollapseKey, MinHeight, MaxHeight);

    public float Camber => Read(CarLoad.CamberKey, 0, MaxCamber);

    /// <summary>The car's own rim stands in for one that doesn't exist.</summary>
    public int Rim(int rimCount) => Prefs.GetInt(Key(CarLoad.WheelKey)) is >= 0 and var rim && rim < rimCount ? rim : 0;

    /// <summary>The chosen colour; or the factory's, while no hue has been saved.</summary>
    public (float H, float S, float V) Chosen(ColorKeys keys) => Read(Prefs.Has(Key(keys.Hue)) ? keys : keys.Factory);

    public (float H, float S, float V) Read(ColorKeys keys) => (Read(keys.Hue), Read(keys.Saturation), Read(keys.Value));

    public void Store(ColorKeys keys, (float H, float S, float V) color)
    {
        Store(keys.Hue, color.H);
        Store(keys.Saturation, color.S);
        Store(keys.Value, color.V);
    }

    public void Store(string word, float value) => Prefs.SetFloat(Key(word), value);

    public void Store(string word, int value) => Prefs.SetInt(Key(word), value);

    private float Read(string word, float min = 0, float max = 1) => Maths.Clamp(Prefs.GetFloat(Key(word)), min, max);

    private string Key(string word) => word + CarIndex.ToString(CultureInfo.InvariantCulture);
}
