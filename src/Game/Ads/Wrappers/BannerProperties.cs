/*
 * Pairs what ISBanner looks up for a load. A default value has size 0, which its table lacks.
 */
namespace ZDRGame.Game.Ads.Wrappers;

public readonly record struct BannerProperties(BannerSize Size, BannerPosition Position);
