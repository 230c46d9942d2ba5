namespace Embertrail.Game.Tests;

/// <summary>Sets up fights whose outcome does not hang on how the stages are balanced.</summary>
static class Sparring
{
    /// <summary>A hunter of a level, wearing nothing, on a stage of the first chapter.</summary>
    public static GameDriver Begin(int level = 1, int stage = 0, Action<HunterDataJS>? edit = null) =>
        GameDriver.InGame(account =>
        {
            var hunter = account.Hunter;
            (account.Stage, hunter.level) = (Stage.FromIndex(stage), level);
            hunter.weaponID = hunter.helmetID = hunter.armorID = hunter.shieldID = "";
            edit?.Invoke(hunter);
        });

    extension(GameDriver game)
    {
        public List<Entity> Enemies => [.. game.All<Entity>().Where(enemy => enemy.CanBeDamage)];

        /// <summary>Takes the wave away without a kill, so that no other follows.</summary>
        public GameDriver Alone()
        {
            foreach (var enemy in game.All<Entity>().ToList()) enemy.ResetEntity();
            return game;
        }

        /// <summary>A rat ahead of the hunter that never misses, never dodges and rests for two seconds.</summary>
        /// <param name="hpGain">What a level adds to its health; it fights a level above its own, which is 0.</param>
        public Entity Dummy(
            double ahead = 3.4, float hp = 900, float atk = 0, MonsterType type = MonsterType.Rat, float hpGain = 0)
        {
            game.World.Enter();
            var dummy = Entity.Create(new("dummy", type, EnemyType.NORMAL, "monsters/rat", level: 0, new()
            {
                HP = new(AttributeStyle.HP, new(hp), new(hpGain)),
                ATK = Flat(atk),
                ATKSpeed = Flat(2),
                ATKRank = 1,
                DEF = Flat(0),
                AttackSuccessRate = Flat(999),
                DodgeRate = Flat(0),
                CritChanceDecrease = Flat(1),
                goldDrop = Flat(10),
                soulDrop = Flat(1),
            }));
            dummy.WorldPosition = Hunter.Instance.WorldPosition + new Vec(ahead, Field.Ground);
            dummy.Active = true;
            dummy.Init(EnemyType.NORMAL);
            return dummy;
        }

        public void FightBoss()
        {
            GameManager.Instance.AttackBoss();
            game.Until(() => game.Enemies.Exists(enemy => enemy.enemyType == EnemyType.BOSS));
        }
    }

    public static void Kill(this IDamageable victim) => victim.TakeDamage(new DynamicUnit(1, Unit.c));

    static BaseAttribute Flat(float value) => new(AttributeStyle.ATK, new(value));
}
