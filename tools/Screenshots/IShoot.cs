namespace Gloomkin.Tools;

/// <summary>Plays through one area of the game and takes its pictures. Every class that implements it is run.</summary>
interface IShoot
{
    void Run(Studio studio);
}
