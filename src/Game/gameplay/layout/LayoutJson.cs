/*
 * Walks the parsed tree for both layer loaders: Skins gives the top object, Entries opens a skin
 * or a slot, and Rectangle reads an attachment's place. A missing key or a null value throws
 * instead of passing as zero.
 */
using System.Drawing;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Bonkaro.Game.Gameplay;

/// <summary>Reads the layout of a layered picture: skins hold slots, and slots hold attachments.</summary>
internal static class LayoutJson
{
    public const string DefaultSkin = "default";

    public static JsonObject Skins(string json) => Member(JsonNode.Parse(json), "skins").AsObject();

    public static JsonObject Entries(JsonNode? node) => node as JsonObject ?? throw new FormatException("Expected an object.");

    public static JsonNode Member(JsonNode? node, string key) =>
        node?[key] ?? throw new FormatException($"\"{key}\" is missing.");

    public static RectangleF Rectangle(JsonNode? attachment)
    {
        return new(Number("x"), Number("y"), Number("width"), Number("height"));

        // Parsing from text accepts both 12.5 and "12.5", with a point as decimal mark in any
        // locale.
        float Number(string key) => float.Parse(Member(attachment, key).ToString(), CultureInfo.InvariantCulture);
    }
}
