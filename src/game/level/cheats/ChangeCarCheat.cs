using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>Hands the tester the next car of the catalogue, owned, for the levels that follow.</summary>
public sealed class ChangeCarCheat : CheatModeButtonBase
{
    public Button? b;
    public Label? CarName;

    /// <summary>How <see cref="CarName"/> shows the car: its name in the player's language stands for {0}.</summary>
    public string format = "{0}";

    protected override void Created()
    {
        base.Created();
        b ??= Node.Get<Button>();
    }

    protected override void OnEnabled() => b?.Clicked += ChangeCar;

    protected override void OnDisabled() => b?.Clicked -= ChangeCar;

    protected override void Update() =>
        CarName?.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, format, NameOf(CurrentCar));

    public void ChangeCar()
    {
        if (CarDynamicData.carDynamicData.IfExists()?.SortedDynamicCars is not [_, ..] cars)
            return;
        var next = cars[(cars.FindIndex(car => car._CarName == CurrentCar) + 1) % cars.Count]._CarName;
        UnlockCar(next);
        CurrentCar = next;
    }

    static string NameOf(string car) => GlobalLocalisation.GetText($"Car.{car}.Name") ?? car;
}
