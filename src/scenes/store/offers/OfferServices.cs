namespace Skolvar.Scenes.Offers;

/// <summary>The special offers' services that the boot scene leaves running.</summary>
public static class OfferServices
{
    public static void AddTo(Scene scene)
    {
        scene.Add(nameof(SpecialOfferManager)).Add(new SpecialOfferManager { specialOfferPopup = OfferPopup.Template });
        scene.Add(nameof(Z5RSpecialOfferManager)).Add<Z5RSpecialOfferManager>();
    }
}
