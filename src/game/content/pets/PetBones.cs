namespace LunchPunch.Content;

/// <summary>The bones of every pet, by index.</summary>
internal static class PetBones
{
    public const int Body = 0;
    public const int Head = 1;
    public const int Tail = 2;
    public const int FrontLeft = 3;
    public const int FrontRight = 4;
    public const int BackLeft = 5;
    public const int BackRight = 6;

    /// <summary>Or the left wing.</summary>
    public const int LeftEar = 7;

    public const int RightEar = 8;
}
