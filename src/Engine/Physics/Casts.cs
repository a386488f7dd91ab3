namespace Bonkaro.Engine;

/// <summary>Finds running colliders by place, as their objects stand now.</summary>
public static class Casts
{
    /// <summary>The collider at a world point; of several, the one nearest the camera.</summary>
    public static Collider? Point(Vector2 point, int layerMask = Layers.All) =>
        Among(layerMask).Where(collider => collider.Contains(point)).MinBy(collider => collider.Obj.Z);

    /// <summary>Every collider that the ray meets or starts in, nearest first.</summary>
    public static List<CastHit> Ray(Vector2 origin, Vector2 direction, float length, int layerMask = Layers.All)
    {
        direction = direction.Direction();
        return
        [
            .. from collider in Among(layerMask)
               let distance = collider.Contains(origin) ? 0 : collider.Crossings(origin, direction).DefaultIfEmpty(float.NaN).Min()
               where distance <= length
               orderby distance
               select new CastHit(collider, origin + (direction * distance), distance),
        ];
    }

    private static IEnumerable<Collider> Among(int layerMask) => Stage.Running<Collider>().Where(collider => collider.Obj.IsIn(layerMask));
}
