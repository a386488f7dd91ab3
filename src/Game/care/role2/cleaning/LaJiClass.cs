namespace Bonkaro.Game.Care.Role2;

/// <summary>Marks a piece of rubbish, and tells the blowers when it has been blown away.</summary>
public sealed class LaJiClass : Component
{
    public const string RubbishTag = "Rubbish";
    public const string RubbishLayer = "draggableitem";

    public bool isChuiFei
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                EventMgr.Notify(ERole2.CollectObj);
            }
        }
    }
}
