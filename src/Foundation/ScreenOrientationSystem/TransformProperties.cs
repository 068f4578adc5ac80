namespace Gloomkin;

/// <summary>A world position, a tilt in degrees and a scale.</summary>
public sealed class TransformProperties
{
    public Vector2 position;
    public float rotation;
    public Vector2 scale = Vector2.One;

    public void CopyFrom(Node node) => (position, rotation, scale) = (node.WorldPosition, node.Rotation, node.Scale);

    public void ApplyTo(Node node) => (node.WorldPosition, node.Rotation, node.Scale) = (position, rotation, scale);
}
