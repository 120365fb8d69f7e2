/*
 * Shows the privacy notice and remembers its acceptance in PP_PersistentData, which outlives this
 * window. OnEnable reads that memory to set the flag that WindowManager checks when it fills its
 * queue. Accepting closes the window through the base class's Dismiss, which lets the queue move
 * on, and then records the acceptance for later visits.
 */
using ZDRGame.Game.Ads.Placements;
using ZDRGame.Game.Analytics;
using ZDRGame.Game.Widgets;

namespace ZDRGame.Game.Garage.Windows;

/// <summary>The privacy notice, queued on each visit to the garage until it has been accepted in this run.</summary>
public sealed class PrivacyPolicyUI() : AnimatedWindow(GarageButtonsEnum.PrivacyPolicy)
{
    public required Button _acceptButton;
    public required AFaderAnimation _backgroundAnim;
    public required AFaderAnimation _mainWindowAnim;
    public required AFaderAnimation _agreeButtonAnim;

    private PP_PersistentData? policyData;

    public void AcceptPolicy()
    {
        AnalyticsEvents.SendSingleEventTriggered("Privacy_Policy-Accept_Button");
        Dismiss();
        policyData?.SetPolicyShown(true);
    }

    protected override void OnEnable()
    {
        LogStep(nameof(OnEnable));
        policyData = PP_PersistentData.Instance;
        // Comparing with true makes a missing instance count as not accepted, so the notice is
        // queued then too.
        ShouldShowWindow = policyData?.IsPolicyShown() != true;
        _acceptButton.Clicked += AcceptPolicy;
        LogStep("EnableWindow");
    }

    protected override void OnDisable() => _acceptButton.Clicked -= AcceptPolicy;

    protected override void Open(Sequence sequence)
    {
        AnalyticsEvents.SendSingleEventTriggered("Privacy_Policy-Window_Show");
        LogStep(nameof(Appear));
        // Append starts the first fade and Join runs the other two alongside it, so all three
        // parts appear together.
        sequence.Append(_backgroundAnim.OpenWindow()).Join(_mainWindowAnim.OpenWindow()).Join(_agreeButtonAnim.OpenWindow());
    }

    protected override void Close(Sequence sequence) =>
        sequence.Append(_backgroundAnim.CloseWindow()).Join(_mainWindowAnim.CloseWindow()).Join(_agreeButtonAnim.CloseWindow());

    private void LogStep(string step) => Log.Info($"[{Owner.Name}] PrivacyPolicyUI, {step}");
}
