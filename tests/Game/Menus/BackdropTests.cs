/*
 * Checks that a backdrop's picture shows wherever the camera's own objects leave the screen free.
 */
using Carvona.Tests.Engine.Rendering;

namespace Carvona.Tests.Game.Menus;

public sealed class BackdropTests : PictureTest
{
    private static readonly Texture RedPicture = Texture.FromSvg(
        """<svg xmlns="http://www.w3.org/2000/svg" width="4" height="4"><rect width="4" height="4" fill="#F00"/></svg>""");

    [Fact]
    public void The_picture_fills_the_screen_beneath_what_the_camera_draws()
    {
        // Clearing depth alone keeps the colours already there, so the picture is not wiped before
        // the square is drawn.
        Camera.Clear = ClearMode.DepthOnly;
        Camera.Object.Add(new Backdrop { Texture = RedPicture });
        AddSquare(Flat(Green));

        AssertShows(Green);
        AssertShows(Red, new Vector3(4.5f, 2.5f, 0));
    }
}
