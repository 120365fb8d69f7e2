namespace ZDRGame.Game.Garage.RateUs;

/// <summary>Keeps the rating as the 0-based index of the chosen star.</summary>
public sealed class RateUsPersistentData : Component
{
    public const int NoRating = -1;

    private const string STAR_RATED = "STAR_RATED";

    public int GetStarRating() => Prefs.GetInt(STAR_RATED, NoRating);

    public void SaveStarRating(int index)
    {
        Prefs.SetInt(STAR_RATED, index);
        Prefs.Flush();
    }

    public void DeleteStarRating() => Prefs.Delete(STAR_RATED);
}
