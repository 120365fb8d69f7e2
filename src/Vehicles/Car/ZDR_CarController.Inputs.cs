using ZDRGame.Vehicles.Controls;

namespace ZDRGame.Vehicles.Car;

// What the driver asks of the car.
public sealed partial class ZDR_CarController
{
    /// <summary>The shared record that the input hub last handed out.</summary>
    public Inputs? inputs;

    /// <summary>0..1. In automatic reverse the driver's two pedals have already been swapped.</summary>
    public float throttleInput, brakeInput;

    /// <summary>-1..1, negative to the left.</summary>
    public float steerInput;

    /// <summary>0 is engaged, 1 is open.</summary>
    public float clutchInput;

    /// <summary>0..1.</summary>
    public float handbrakeInput, boostInput;

    /// <summary>Set while tyre smoke is being previewed.</summary>
    public bool permanentGas;

    private bool IsThrottleCut => changingGear || cutGas;

    private bool IsPlayerDriving => canControl && !externalController;

    /// <summary>The brake pedal engages reverse and then drives the car backwards.</summary>
    private bool PedalsChooseDirection => automaticGear && !semiAutomaticGear;

    private void Inputs()
    {
        if (IsPlayerDriving)
            TakeDriverInputs(inputs = InputManager.GetInputs());
        else if (!externalController)
            (steerInput, throttleInput, brakeInput, handbrakeInput, boostInput) = (0, 0, 0, 1, 0);

        if (fuelInput <= 0)
            (throttleInput, engineRunning) = (0, false);

        steerInput = float.IsNaN(steerInput) ? 0 : Maths.Clamp(steerInput, -1, 1);
        throttleInput = IsThrottleCut ? 0 : Maths.Clamp01(throttleInput);
        brakeInput = Maths.Clamp01(brakeInput);
        handbrakeInput = Maths.Clamp01(handbrakeInput);
        boostInput = Maths.Clamp01(boostInput);
    }

    private void TakeDriverInputs(Inputs driver)
    {
        TakePedals(driver);
        TakeSteering(driver.steerInput + counterSteerInput);
        SteeringAssistance();
        (handbrakeInput, boostInput) = (driver.handbrakeInput, driver.boostInput);

        if (InputManager.logitechHShifterUsed)
            TakeShifter(driver.gearInput);
        if (!useAutomaticClutch)
            clutchInput = NGear ? 1 : Maths.Clamp01(driver.clutchInput);
    }

    private void TakePedals(Inputs driver)
    {
        if (!PedalsChooseDirection)
            (throttleInput, brakeInput) = (driver.throttleInput, driver.brakeInput);
        else if (cutGas)
            (throttleInput, brakeInput) = (0, 0);
        else if (direction == 1)
            (throttleInput, brakeInput) = (Math.Max(driver.throttleInput, driver.boostInput), driver.brakeInput);
        else
            (throttleInput, brakeInput) = (driver.brakeInput, driver.throttleInput);
    }

    private void TakeShifter(int gear)
    {
        NGear = gear == InputManager.NeutralGear;
        direction = gear == ReverseGear ? -1 : 1;
        currentGear = gear is ReverseGear or InputManager.NeutralGear ? 0 : WithinGearTable(gear);
    }
}
