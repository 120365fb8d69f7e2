using ZDRGame.Game.Ads.Placements;

namespace ZDRGame.Game.Garage.Windows;

/// <summary>A window that the garage's start-up queue can show. It sets its flag when it is created or enabled.</summary>
public interface IAnimatedWindow
{
    bool ShouldShowWindow { get; set; }

    /// <summary>Decides whether an ad may follow the window.</summary>
    GarageButtonsEnum GarageButtonType { get; set; }

    Sequence Appear();

    Sequence Disappear(Action? onComplete);
}
