using ZDRGame.Game.Progress;

namespace ZDRGame.Game.City.Switching;

/// <summary>Puts every catalogue car on display but the one that the player is in. Its lists go by car index.</summary>
public sealed class FilterCarChange : Component
{
    public required CarsUsageList freeModeCars;
    public required IReadOnlyList<CarChange> _carChangeObjects;
    public required IReadOnlyList<TextureImage> _carChangeImages;

    /// <summary>The zones and pictures are set.</summary>
    public Action? Prepared { get; set; }

    public void DisableChosenCar()
    {
        int chosen = StoredIndex.Nearest(CarSwitchData.GetCarIndexData(), 0, _carChangeObjects.Count - 1, "car index");
        foreach (var (index, zone) in _carChangeObjects.Index())
            zone.Owner.SetActive(index != chosen);
    }

    public void SetAllImages()
    {
        foreach (var (image, car) in _carChangeImages.Zip(freeModeCars.Cars))
            image.Texture = car.carImage;
    }

    public void SpawnAllCars()
    {
        foreach (var (zone, car) in _carChangeObjects.Zip(freeModeCars.Cars))
            zone.SpawnCar(car.carPrefab);
    }

    protected override void OnFirstRun()
    {
        Log.Info("Setting up the display cars");
        DisableChosenCar();
        SetAllImages();
        Prepared?.Invoke();
    }
}
