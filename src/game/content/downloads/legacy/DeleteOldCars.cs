using System.Globalization;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// Removes the car files that versions before the present bundle format kept in the data folder. It waits disabled
/// until the intro, on the first start after such an update, enables it; then it runs once.
/// </summary>
public sealed class DeleteOldCars : Component
{
    public static DeleteOldCars? inst;

    protected override void Created() => this.BecomeInstance(ref inst);

    // Its start, not each enabling: the clean-up runs at most once a launch.
    protected override void FirstUpdate()
    {
        if (inst == this)
            Run(DeleteCars());
    }

    public IEnumerable<Wait> DeleteCars()
    {
        var data = App.DataFolder + Path.DirectorySeparatorChar;
        Delete(data + (Z5R.AssetBundleHandler.Utility.GetPlatformName() ?? "Android") + ".bytes");
        yield return Wait.Seconds(2);

        Log.Info("FOR THE VERSION 1.7 only");
        Stored.SaveFloat("currentAppVersion", ApplicationVersion);
        Log.Info("currentAppVersion " + ApplicationVersion.ToString(CultureInfo.InvariantCulture));
        if (
            CarDynamicData.carDynamicData?.SortedDynamicCars.Find(car => car._CarName == CurrentCar) is
            { isAssetBundle: true }
        )
            CurrentCar = DefaultCar;
        Stored.SaveString(KEY_CARBEFORETESTDRIVE, DefaultCar);
        Delete(data + "car_vintage");
        Delete(data + "car_common");

        foreach (var car in CarDynamicData.carDynamicData?.DynamicCars ?? [])
        {
            // Car names come from the table, which may be downloaded: only a plain name is a file of ours.
            if (!SafeFile.IsPlainName(car._CarName) || !File.Exists(data + car._CarName))
                continue;
            Log.Info("Deleted Car " + car._CarName);
            Delete(data + car._CarName);
        }
    }

    static void Delete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Info("Exception " + error.Message);
        }
    }
}
