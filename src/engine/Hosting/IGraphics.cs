namespace Wobby.Engine;

public interface IGraphics
{
    /// <summary>
    /// Draws the frame: the cameras that have a target texture, the canvases behind the scene, the cameras that draw
    /// to the screen, and the canvases in front.
    /// </summary>
    void DrawFrame();

    /// <summary>Draws what the camera sees, over the canvases behind the scene, into a picture of any size.</summary>
    Picture Capture(Camera camera, int width, int height);

    /// <summary>How far a character moves the pen, as a share of the font size.</summary>
    float Advance(char character, bool bold);

    /// <summary>Lets go of whatever the host keeps for a destroyed texture.</summary>
    void Release(Texture texture);
}
