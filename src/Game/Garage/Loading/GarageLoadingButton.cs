using ZDRGame.Game.Ads.Placements;

namespace ZDRGame.Game.Garage.Loading;

/// <summary>Says which kind of transition a garage button starts.</summary>
public sealed class GarageLoadingButton(GarageButtonsEnum buttonType) : Component
{
    public GarageButtonsEnum ButtonType { get; } = buttonType;
}
