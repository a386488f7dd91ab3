/*
 * Builds the plug game: a hidden board with a socket, a plug and a wire for each colour, a hand
 * that hints at the first drag, and marks for the area a plug may reach. Build makes the sockets
 * before the plugs, measures the hint between the first of each, and passes all of it to a
 * TuiBuTool. Socket and Plug take their tags and layer from that class, so both sides use the same
 * values.
 */
using Bonkaro.Game.Care.Role2;

namespace Bonkaro.Content.Care.Role2;

/// <summary>The template of the plug game.</summary>
public static class WiringBoard
{
    private const int SocketOrder = 1, LampOrder = 2, WireOrder = 3, ClampOrder = 4, PlugOrder = 5;

    /// <summary>
    /// The order matters: Build assigns the plugs to the lv, hong and huang fields by index. Each
    /// name is also part of the picture and mark names in the sheet.
    /// </summary>
    private static readonly (string Name, int Rgb)[] Colours = [("lv", 0x6fd08c), ("hong", 0xff6b81), ("huang", 0xffd45e)];

    private static Sheet Art => GirlArt.Load("plugs");

    public static TuiBuTool Build(SceneObject obj)
    {
        var board = obj.AddGroup("miniGame", layer: SortingLayer.Other).Hidden();
        board.Place(Art.Sprite("panel"));
        board.Place(Art.Sprite("clamp"), ClampOrder);
        // ToList builds the sockets here, once. A lazy query would create new ones each time it
        // was read.
        var sockets = Colours.Select(colour => Socket(board, colour.Name)).ToList();
        var plugs = Colours.Select(colour => Plug(board, colour.Name, Color.Hex(colour.Rgb))).ToList();
        // The drag is the way from the first plug to the seat of the first socket, both of the
        // same colour, measured while everything is still where it was drawn.
        var hand = Hints.Hand(obj, plugs[0].Position, cameraSize: 6, drag: sockets[0].Seat - plugs[0].Position);
        var reach = Art.Area("reach");
        // Two corners do for four limits: the lower left gives the left and bottom edges, the
        // upper right the right and top.
        var (lowerLeft, upperRight) = (obj.AddAt("lower-left", reach.Min), obj.AddAt("upper-right", reach.Max));
        // Recentring comes after all the parts are laid out in the sheet's coordinates, so they
        // shift together.
        obj.Recentre(TuiBuTool.Place);
        return new()
        {
            miniGame = board,
            chaTou_Lv = plugs[0],
            chaTou_Hong = plugs[1],
            chaTou_Huang = plugs[2],
            allChaZuo = sockets,
            resultPosX_Left = lowerLeft,
            resultPosY_Down = lowerLeft,
            resultPosX_Right = upperRight,
            resultPosY_Up = upperRight,
            slideHand = hand,
            lvDengClip = Sounds.GreenLight,
            hongDengClip = Sounds.Buzzer,
        };
    }

    /// <summary>
    /// The box is 3.8 high and set 0.8 down, so it runs from 1.1 above the socket's origin to 2.7
    /// below. Both lamps sit hidden on the same spot.
    /// </summary>
    private static ChaZuo Socket(SceneObject board, string colour)
    {
        var socket = board.Place(Art.Sprite($"chazuo-{colour}"), SocketOrder).Obj;
        var lamp = socket.ToLocal(Art[$"lamp-{colour}"]);
        SceneObject Light(string layer) => socket.AddSprite(Art.Sprite(layer), lamp, order: LampOrder).Obj.Hidden();

        // Capitalises the first letter, so lv gives chazuo_Lv, while the plug keeps chatou_lv. An
        // empty colour would throw here.
        socket.Name = $"chazuo_{char.ToUpperInvariant(colour[0])}{colour[1..]}";
        socket.Tag = TuiBuTool.SocketTag;
        socket.Layer = Layers.Named(TuiBuTool.GameLayer);
        socket.AddMark(Art, $"tip-{colour}");

        // It reaches well down, so that a plug need only be brought near.
        socket.Add(new BoxCollider { Size = new(1.88f, 3.8f), Offset = new(0, -0.8f) });
        return socket.Add(new ChaZuo { greenLight = Light("lamp-right"), redLight = Light("lamp-wrong") });
    }

    private static SceneObject Plug(SceneObject board, string colour, Color tint)
    {
        var plug = board.Place(Art.Sprite($"chatou-{colour}").Named($"chatou_{colour}"), PlugOrder);
        plug.Obj.Tag = TuiBuTool.PlugTag;
        plug.Obj.Layer = Layers.Named(TuiBuTool.GameLayer);
        // The box is 0.4 larger than the picture each way, a margin of 0.2 on every side, which
        // makes the plug easier to catch.
        plug.Obj.Add(new BoxCollider { Size = plug.Size + new Vector2(0.4f) });
        var wire = board.AddChild("wire");
        // The wire's top follows the tail, a child of the plug, while its bottom is a mark on the
        // board and stays put. The wire itself belongs to the board, so dragging the plug doesn't
        // move it twice.
        wire.Add(new LineRenderExt
        {
            lineRenderer = wire.Add(new LineRenderer { Color = tint, Order = WireOrder, RimShare = 0.16f, RimColor = Effects.Plum }),
            transTopBind = plug.Obj.AddChild("tail", new(0, -0.6f)),
            transBottomBind = board.AddMark(Art, $"wire-{colour}"),
            topOffset = -0.55f,
            bottomOffset = 0.6f,
        });
        return plug.Obj;
    }
}
