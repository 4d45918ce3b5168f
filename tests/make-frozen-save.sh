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
work=$(mktemp -d)
old="$work/old"
git worktree add --detach "$old" "$sha" >/dev/null
trap 'git -C "$repo" worktree remove --force "$old"; rm -rf "$work"' EXIT
cp tests/frozen-saves/MakeFrozenSave.cs tests/Game.Tests/playerstate/FrozenSaveProgress.cs "$old/tests/Game.Tests/"
FROZEN_SAVE_OUT="$work/made" FROZEN_SAVE_COMMIT="$sha $(git log -1 --format=%cs "$sha")" \
  dotnet test "$old/tests/Game.Tests" -nologo --filter "FullyQualifiedName~MakeFrozenSave"
# Only a run that made both files replaces the folder.
if [ ! -s "$work/made/PlayerData.data" ] || [ ! -s "$work/made/progress.txt" ]; then
  echo "$sha made no save: $out left as it was" >&2
  exit 1
fi
rm -rf "$out"
mkdir -p "$(dirname "$out")"
mv "$work/made" "$out"
cat "$out/progress.txt"
