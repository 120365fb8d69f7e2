/*
 * Fits lamps, a dusk sensor and exhausts before FitDamage gathers the ZDRLight components under
 * the root.
 */
using ZDRGame.Content.Cars.Kit;
using ZDRGame.Vehicles.Lights;

namespace ZDRGame.Content.Cars;

internal sealed partial class CarAssembly
{
    private void FitLights()
    {
        Lamps.AddTo(model);
        Root.Add(new DuskSensor());
        foreach (var pipe in model.Exhausts)
            pipe.Owner.Add(Exhausts.Build());
    }
}
