namespace ZDRGame.Game.Ads.Gates;

/// <summary>
/// A one-time offer. On a run's first visit to the garage it appears after a countdown, on later visits at once, and once
/// taken never again.
/// </summary>
/// <param name="offerActivated">Shows the offer.</param>
/// <param name="offerCountdown">Real seconds.</param>
public sealed class Offer(Action offerActivated, int offerCountdown) : Component
{
    private const string MenuEnterKey = "OfferEnter";
    private const string OfferTakenKey = "OfferTaken";

    private readonly Action _offerActivated = offerActivated;
    private readonly int _offerCountdown = offerCountdown;
    private bool _firstMenuEnter;
    private bool _offerTaken;
    private bool _offerVisible;
    private bool _quitting;
    private bool _countdownGoing;

    public void ActivateOffer()
    {
        _offerVisible = true;
        _offerActivated();
    }

    public void OfferTaken()
    {
        _offerTaken = true;
        _offerVisible = false;

        // Saved with the reward, so that neither a crash nor ResumeOffer can bring the offer back.
        Prefs.SetBool(OfferTakenKey, true);
    }

    public void CloseOffer()
    {
        _offerVisible = false;
        StartCountdown();
    }

    public void ResumeOffer()
    {
        _offerTaken = Prefs.GetBool(OfferTakenKey);
        if (_offerTaken)
            return;

        _countdownGoing = true;
        StartCountdown();
    }

    public void StopOffer() => _countdownGoing = false;

    protected override void OnCreate() => _offerTaken = Prefs.GetBool(OfferTakenKey);

    protected override void OnFirstRun()
    {
        if (_offerTaken)
            return;

        _firstMenuEnter = Prefs.GetBool(MenuEnterKey, true);
        if (_firstMenuEnter)
            ResumeOffer();
        else
            ActivateOffer();

        _firstMenuEnter = false;
    }

    protected override void OnApplicationQuit()
    {
        _quitting = true;
        Prefs.SetBool(MenuEnterKey, true);
    }

    protected override void OnDestroy()
    {
        Prefs.SetBool(OfferTakenKey, _offerTaken);
        if (!_quitting)
            Prefs.SetBool(MenuEnterKey, _firstMenuEnter);
    }

    private void StartCountdown()
    {
        if (!_offerTaken && !_offerVisible)
            StartRoutine(Countdown());
    }

    private IEnumerator<Wait> Countdown()
    {
        yield return Wait.RealSeconds(_offerCountdown);

        // Several countdowns may overlap, and the offer may have been taken since this one began.
        if (_countdownGoing && !_offerTaken)
            ActivateOffer();
    }
}
