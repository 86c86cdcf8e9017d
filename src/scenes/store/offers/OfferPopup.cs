/*
 * Builds the offers' popup as a template, so that nothing is made until the template is used.
 * Build sets a framed carousel with its arrows, markers and close button on a backdrop over the
 * whole screen, then hands them to SpecialOfferPopup, which gets the page templates and marker
 * functions to fill the empty carousel and marker row itself. No click is wired here.
 */
using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.Offers;

/// <summary>The special offers' popup: a carousel of pages, arrows and page markers, and a close button.</summary>
public static class OfferPopup
{
    public static readonly Template<SpecialOfferPopup> Template = new(Build);

    static SpecialOfferPopup Build()
    {
        var carousel = Kit.Carousel(magnify: 1);
        carousel.Node.Sized(OfferPages.Width + 32, OfferPages.Height + 32);
        var close = Kit.IconButton("close", size: 48);
        close.Node.At(Anchor.TopRight, 8, 8);
        var (previous, next) = (Kit.IconButton("back"), Kit.IconButton("next"));
        // The arrows stand outside the frame, 72 beyond its left and right edges, so the popup
        // needs that much room on both sides.
        previous.Node.At(Anchor.Left, -72);
        next.Node.At(Anchor.Right, 72);
        // On a dark pill across the popup's lower edge, where every page's picture leaves them visible.
        var markers = new UiNode("Markers")
        {
            Layout = new Row { Spacing = 8, Padding = new(12, 6) },
            Fits = Fit.Both,
        }.At(Anchor.Bottom, y: 4);
        markers.Add(new Panel { Colour = Palette.Asphalt.WithAlpha(0.72f), Radius = 12 });
        var frame = new UiNode("Frame")
            .Sized(OfferPages.Width + 32, OfferPages.Height + 32)
            .With(carousel.Node, previous.Node, next.Node, markers, close.Node);
        frame.Add(Entrance.Slide(new(0, -32)));

        // Stops the pointer at the backdrop, so that the screen beneath cannot be pressed while
        // the popup is open.
        var root = new UiNode("Offers") { BlocksPointer = true }
            .Fill()
            .With(frame);
        root.Add(new Panel { Colour = Palette.Sunken.WithAlpha(0.78f) });
        root.Add(Entrance.Fade());
        return root.Add(
            new SpecialOfferPopup
            {
                offerViews = OfferPages.Templates,
                pageIconNormal = () => Marker(Palette.White.WithAlpha(0.45f), 12),
                pageIconSelected = () => Marker(Palette.Yellow, 28),
                pageIconHolder = markers,
                prevBtn = previous,
                nextBtn = next,
                closeBtn = close,
                scrollSnap = carousel,
            }
        );
    }

    /// <summary>
    /// A width equal to the height of 12 gives a dot, and 28 a pill, which marks the page in view.
    /// </summary>
    static UiNode Marker(Colour colour, float width) =>
        new UiNode("Marker").Sized(width, 12).Add(new Panel { Colour = colour, Radius = 6 }).Node;
}
