namespace HexFleet.Dev;

/// <summary>How one ship differs from the plain ship of her hull and chapter.</summary>
sealed record ShipFactors(double Hp, double Defend, double HitRate, double Dodge)
{
    /// <param name="plain">The number that stands for no difference: 1, or 100 for percentages.</param>
    public static ShipFactors Read(SourceRow row, double plain)
    {
        return new(Factor("hp"), Factor("defend"), Factor("hit"), Factor("dodge"));

        double Factor(string column) => row.Number(column, plain) / plain;
    }
}
