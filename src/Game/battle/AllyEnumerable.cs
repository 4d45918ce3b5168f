/// <summary>The heroes of one side, the player's by slot or the enemy's in list order, without allocating.</summary>
public readonly struct AllyEnumerable
{
    private readonly HeroicBattleMgr _mgr;
    private readonly bool _playerSide;

    public AllyEnumerable(HeroicBattleMgr mgr, bool playerSide)
    {
        _mgr = mgr;
        _playerSide = playerSide;
    }

    public Enumerator GetEnumerator() => new(_mgr, _playerSide);

    public struct Enumerator
    {
        private readonly HeroicBattleMgr _mgr;
        private readonly bool _playerSide;
        private int _i;

        public Enumerator(HeroicBattleMgr mgr, bool playerSide)
        {
            _mgr = mgr;
            _playerSide = playerSide;
            // MoveNext advances before it reads, so starting at -1 makes index 0 the first one
            // looked at. Current holds null until MoveNext has returned true.
            _i = -1;
            Current = null!;
        }

        public Ai_HeroicBattle Current { get; private set; }

        public bool MoveNext()
        {
            // The bound is read again on each call, so heroes appended to the enemy list during a
            // loop are still reached.
            int count = _playerSide ? _mgr.All_heroic.Length : _mgr.All_Emeny.Count;
            while (++_i < count)
            {
                var hero = (_playerSide ? _mgr.All_heroic[_i] : _mgr.All_Emeny[_i])?.Ai_heroic;
                // Empty slots and groups without a hero are passed over: with slots 0 and 2
                // filled, the loop yields two heroes.
                if (hero is null) continue;
                Current = hero;
                return true;
            }
            return false;
        }
    }
}
