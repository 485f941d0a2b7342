namespace AethraClash.Game;

/// <summary>The opponent's tuning; the AI level of a fight is a position in this table.</summary>
public sealed class ConfigAI : BNDataTable<ConfigAIRecord>
{
    public List<ConfigAIRecord> GetAiLevel(int difficult) => [.. records.Where(row => row.diffcult == difficult)];
}

/// <summary>One AI level. Ranges are world units, rates are chances in percent, times are seconds.</summary>
public sealed record ConfigAIRecord
{
    public required int id { get; init; }
    public required int diffcult { get; init; }

    public required float melee_range { get; init; }
    public required float defend_move_range { get; init; }
    public required float strong_atk_range { get; init; }

    public required int defend_rate { get; init; }
    public required int counter_atk_rate { get; init; }
    public required int counter_strong_atk_rate { get; init; }
    public required int counter_counter_rate { get; init; }
    public required int counter_block_rate { get; init; }
    public required int block_counter_rate { get; init; }
    public required int melee_rate { get; init; }
    public required int atk_combo_rate { get; init; }
    public required int atk_strong_rate { get; init; }
    public required int stop_atk_rate { get; init; }
    public required int dash_counter_rate { get; init; }
    public required int dash_atk_combo_rate { get; init; }
    public required int dash_atk_strong_rate { get; init; }
    public required int dash_atk_counter_rate { get; init; }
    public required int normal_skill_rate { get; init; }
    public required int super_skill_rate { get; init; }
    public required int ultra_skill_rate { get; init; }
    public required int charge_rate { get; init; }
    public required int transorm_rate { get; init; }

    /// <summary>The wait between choosing a state and entering it.</summary>
    public required float action_delay { get; init; }

    /// <summary>How long the fighter stands before it thinks again.</summary>
    public required float idle_time { get; init; }
}
