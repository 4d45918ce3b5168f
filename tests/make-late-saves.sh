#!/bin/sh
# Plays the scripted run to the second chapter and keeps its saves as the late-game fixtures
# (tests/Game.Tests/LateSaves). Run it again when the tables change.
set -e
cd "$(dirname "$0")/.."
PLAYTHROUGH=1 LATE_SAVES="$PWD/tests/Game.Tests/LateSaves" dotnet test tests/Game.Tests -nologo \
  --filter "FullyQualifiedName~PlaythroughTests.A_new_player_plays_through_the_first_chapter_into_the_second"
ls -l tests/Game.Tests/LateSaves/*
