namespace Pomvale.Features.Stats;

/// <summary>Folds the modifiers of a filter into one number. Without any, a sum is 0 and a factor is 1.</summary>
public static class Modifiers
{
    public static T Sum<T>(this Filter filter, Func<Entity, T> term)
        where T : INumber<T>
    {
        var sum = T.Zero;
        foreach (var entity in filter)
            sum += term(entity);
        return sum;
    }

    public static float Product(this Filter filter, Func<Entity, float> factor)
    {
        var product = 1f;
        foreach (var entity in filter)
            product *= factor(entity);
        return product;
    }

    /// <summary>The product over those skills of which at least one level was bought.</summary>
    public static float LearnedProduct(this Filter skills, Func<Entity, float> factor)
    {
        var product = 1f;
        foreach (var skill in skills)
            if (skill.Level.Value >= 1)
                product *= factor(skill);
        return product;
    }

    public static float SkillFactor(this Filter activeSkills) =>
        activeSkills.Product(skill => Raise(skill.Get<SkillDataComponent>().data.power));

    /// <summary>The factor that raises a value by a percentage.</summary>
    public static float Raise(float percent) => 1 + 0.01f * percent;
}
