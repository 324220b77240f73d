using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Content;

/// <summary>The two faces of a video button: the film, and the ticket that pays instead while there are tickets.</summary>
static class VideoModes
{
    /// <param name="x">Where both icons stand, from the middle of the button's face.</param>
    public static UIRewardVideoButton Create(float iconSize, float x, string placement, out SceneObject video,
        out SceneObject ticket)
    {
        video = Ui.Icon("video", iconSize).At(x, 0).Turned(z: 6);
        ticket = Ui.Icon("ticket", iconSize).At(x, 0).Inactive();
        return new UIRewardVideoButton
        {
            placement = placement,
            rvMode = video,
            skipWithTicketsMode = ticket,
            rvTicketsIcon = ticket.Get<Image>(),
        };
    }
}
