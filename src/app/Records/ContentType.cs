/*
 * Fixes MIME types as constants; Texture means JPEG, while PNG data has its own.
 */
namespace Corvane.Core;

public static class ContentType
{
    public const string Bundle = "application/x-gzip";
    public const string Texture = "image/jpeg";
    public const string Png = "image/png";
    public const string Text = "text/plain";
    public const string Json = "application/json";
}
