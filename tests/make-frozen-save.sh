#!/bin/sh
# Makes a save with an older build of this repository and keeps it as a fixture of today's load:
#   tests/make-frozen-save.sh COMMIT NAME
# checks COMMIT out beside the repository, builds it, plays a new player with it (tests/frozen-saves/MakeFrozenSave.cs)
# and writes tests/Game.Tests/FrozenSaves/NAME/PlayerData.data with progress.txt, what that build's own load reads from it.
set -e
[ $# -eq 2 ] || { echo "usage: $0 COMMIT NAME" >&2; exit 64; }
cd "$(dirname "$0")/.."
repo="$PWD"
sha=$(git rev-parse --verify "$1^{commit}")
out="$repo/tests/Game.Tests/FrozenSaves/$2"
old=$(mktemp -d)/old
git worktree add --detach "$old" "$sha" >/dev/null
trap 'git -C "$repo" worktree remove --force "$old"' EXIT
cp tests/frozen-saves/MakeFrozenSave.cs tests/Game.Tests/playerstate/FrozenSaveProgress.cs "$old/tests/Game.Tests/"
rm -rf "$out"
FROZEN_SAVE_OUT="$out" FROZEN_SAVE_COMMIT="$sha $(git log -1 --format=%cs "$sha")" \
  dotnet test "$old/tests/Game.Tests" -nologo --filter "FullyQualifiedName~MakeFrozenSave"
cat "$out/progress.txt"
