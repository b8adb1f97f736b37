/*
 * Lists the wave shapes: four periodic ones, then noise.
 */
namespace Engine.Audio;

public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}
