namespace Gloomkin;

/// <summary>A world position, a world tilt in degrees and a node's own scale.</summary>
public sealed class TransformProperties
{
    public Vector2 position;
    public float rotation;
    public Vector2 scale = Vector2.One;

    public void CopyFrom(Node node) => (position, rotation, scale) = (node.WorldPosition, node.WorldRotation, node.Scale);

    public void ApplyTo(Node node) => (node.WorldPosition, node.WorldRotation, node.Scale) = (position, rotation, scale);
}
