using ZDRGame.Game.Analytics.Senders;

namespace ZDRGame.Game.Garage.RateUs;

/// <summary>
/// The stars and buttons of the rate-us window. The two highest ratings lead on to the store. It needs a
/// <see cref="RateUsPersistentData"/>, a <see cref="LinkButton"/> and a <see cref="RateUsAnimation"/> beside it.
/// </summary>
public sealed class RateUsPanel : Component
{
    private const int RatingsThatGoToStore = 2;

    /// <summary>The first stands for one star.</summary>
    public required IReadOnlyList<Button> stars;

    public required Sprite goldStar;
    public required Sprite defaultStar;
    public required Button submitButton;
    public required Button _backButton;
    public required SceneObject thankYouText;
    public required RatePopUpAnalytics _ratePopUpAnalytics;

    private RateUsPersistentData _persistentData = null!;
    private LinkButton _linkButton = null!;
    private RateUsAnimation _rateUsAnimation = null!;
    private bool _shouldGoToStore;
    private int _rating = RateUsPersistentData.NoRating;

    public void OnStarButtonClick(int index)
    {
        FillTheStars(index);
        _rating = index;
        _shouldGoToStore = index >= stars.Count - RatingsThatGoToStore;
    }

    public void SubmitButtonClicked()
    {
        if (_rating == RateUsPersistentData.NoRating)
            return;

        _rateUsAnimation.Dismiss();
        _persistentData.SaveStarRating(_rating);
        thankYouText.SetActive(true);
        _ratePopUpAnalytics.SendEventRated(_rating + 1);
        if (_shouldGoToStore)
            _linkButton.OpenRatePage();

        _shouldGoToStore = false;
    }

    public void ProcessClosePopUp() => _rateUsAnimation.ClosePopUp();

    /// <summary>Goes back to the saved rating, or to none.</summary>
    public void ResetTheStars()
    {
        _rating = Math.Clamp(_persistentData.GetStarRating(), RateUsPersistentData.NoRating, stars.Count - 1);
        _shouldGoToStore = false;
        FillTheStars(_rating);
    }

    /// <summary>Lights the stars up to this one. Submitting needs at least one, so the button is off without.</summary>
    public void FillTheStars(int index)
    {
        for (int i = 0; i < stars.Count; i++)
            stars[i].Require<Image>().Sprite = i <= index ? goldStar : defaultStar;

        submitButton.Interactable = index != RateUsPersistentData.NoRating;
    }

    public void SetRatingOrDefault()
    {
        ResetTheStars();
        thankYouText.SetActive(_rating != RateUsPersistentData.NoRating);
    }

    protected override void OnFirstRun()
    {
        (_persistentData, _linkButton, _rateUsAnimation) = (Require<RateUsPersistentData>(), Require<LinkButton>(), Require<RateUsAnimation>());
        SetRatingOrDefault();

        foreach (var (index, star) in stars.Index())
            star.Clicked += () => OnStarButtonClick(index);

        submitButton.Clicked += SubmitButtonClicked;
        _backButton.Clicked += ProcessClosePopUp;
        _backButton.Clicked += ResetTheStars;
    }
}
