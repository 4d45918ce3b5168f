/// <summary>
/// The units of one side in strike order, without allocating: the player's side gives every slot's hero, then the
/// soldiers slot by slot; the enemy side in the arena its heroes, then their soldiers group by group; in other kinds
/// its monsters. With <c>heroesOnly</c> it gives a side's heroes alone.
/// </summary>
public readonly struct BattleSideEnumerable
{
    private readonly HeroicBattleMgr _mgr;
    private readonly bool _playerSide;
    private readonly bool _heroesOnly;

    public BattleSideEnumerable(HeroicBattleMgr mgr, bool playerSide, bool heroesOnly = false)
    {
        _mgr = mgr;
        _playerSide = playerSide;
        _heroesOnly = heroesOnly;
    }

    public Enumerator GetEnumerator() => new(_mgr, _playerSide, _heroesOnly);

    public struct Enumerator
    {
        private readonly HeroicBattleMgr _mgr;
        private readonly bool _playerSide;
        private readonly bool _monsters;
        private readonly bool _heroesOnly;
        private int _phase, _group, _soldier;

        public Enumerator(HeroicBattleMgr mgr, bool playerSide, bool heroesOnly)
        {
            _mgr = mgr;
            _playerSide = playerSide;
            _heroesOnly = heroesOnly;
            _monsters = !heroesOnly && !playerSide && mgr.curBattleType != BattleType.B_PVP;
            _phase = 0;
            _group = -1;
            _soldier = -1;
            Current = null!;
        }

        public Ai_PVPBattle Current { get; private set; }

        private int GroupCount => _playerSide ? _mgr.All_heroic.Length : _mgr.All_Emeny.Count;

        private BattleUnit? Group(int i) => _playerSide ? _mgr.All_heroic[i] : _mgr.All_Emeny[i];

        public bool MoveNext()
        {
            while (_phase == 0)
            {
                if (++_group >= GroupCount)
                {
                    if (_monsters || _heroesOnly) return false;
                    _phase = 1;
                    _group = 0;
                    _soldier = -1;
                    break;
                }
                Ai_PVPBattle? unit = _monsters ? Group(_group)?.Ai_monster : Group(_group)?.Ai_heroic;
                if (unit is null) continue;
                Current = unit;
                return true;
            }
            while (_group < GroupCount)
            {
                var soldiers = Group(_group)?.AllAi_soldier;
                if (soldiers is not null && ++_soldier < soldiers.Count)
                {
                    Current = soldiers[_soldier];
                    return true;
                }
                _group++;
                _soldier = -1;
            }
            return false;
        }
    }
}
