/*
 * Pairs a position with its normal, so both are transformed or interpolated together.
 */
namespace Engine.Modelling;

internal readonly record struct SurfacePoint(Vector3 Position, Vector3 Normal);
