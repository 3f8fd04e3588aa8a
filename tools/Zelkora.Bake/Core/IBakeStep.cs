namespace Zelkora.Bake;

/// <summary>One job of the bake: it reads sources, adds to the pack and reports what is wrong.</summary>
public interface IBakeStep
{
    void Run(Bakery bakery);
}
