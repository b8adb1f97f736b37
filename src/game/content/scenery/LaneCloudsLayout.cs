namespace LunchPunch.Content;

/// <summary>Low clouds that drift along lanes between far things, each at its own pace.</summary>
internal static class LaneCloudsLayout
{
    /// <param name="lanes">The height and depth of each lane, which runs from -<paramref name="reach"/> to +reach in x.</param>
    public static Node Build(Mesh cloud, float reach, params (float Y, float Z)[] lanes)
    {
        Node[] starts = [.. lanes.Select(lane => new Node("Lane start") { LocalPosition = new(-reach, lane.Y, lane.Z) })];
        Node[] ends = [.. lanes.Select(lane => new Node("Lane end") { LocalPosition = new(reach, lane.Y, lane.Z) })];
        Node[] clouds = [.. lanes.Select((_, i) => new Node("Cloud").With(new MeshRenderer(cloud)))];
        var holder = new CloudHolder { cloudPos = [.. starts], cloudEndPos = [.. ends], clouds = [.. clouds] };
        foreach (var (i, node) in clouds.Index())
            node.Add(new CloudAnimation { cloudID = i, cloudPosHolder = holder });
        return new Node("Lane clouds").Holding([new Node("Clouds").Holding(clouds), .. starts, .. ends]).With(holder);
    }
}
