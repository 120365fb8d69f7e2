namespace ZDRGame.Game.Garage.RateUs;

/// <summary>A star image that can be lit, and that can report its number to the menu.</summary>
public sealed class Star(int starNumber, Sprite defaultStar, Sprite activeStar) : Component
{
    private readonly Sprite _defaultStar = defaultStar;
    private readonly Sprite _activeStar = activeStar;
    private readonly int _starNumber = starNumber;
    private Image _image = null!;

    public void SetDefaultState() => _image.Sprite = _defaultStar;

    public void SetActiveState() => _image.Sprite = _activeStar;

    public void SendNumber() => MenuUIEvents.SendStarChanged(_starNumber);

    protected override void OnCreate() => _image = Require<Image>();
}
