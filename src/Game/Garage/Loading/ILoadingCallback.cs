namespace ZDRGame.Game.Garage.Loading;

/// <summary>Hears that the loading overlay which its object started has ended.</summary>
public interface ILoadingCallback
{
    void OnLoadingFinished();
}
