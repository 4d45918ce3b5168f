#!/usr/bin/env bash
# Runs every test of the game: engine and game tests headless, window tests under a virtual screen.
# Installs what the window tests need when it is missing and we may (root); otherwise they skip.
# A test that runs longer than 15 minutes is stopped and named as hanging, instead of holding the run.
set -uo pipefail
cd "$(dirname "$0")"

if [ -f scripts/install-window-deps.sh ]; then bash scripts/install-window-deps.sh; fi
export ALSOFT_DRIVERS=null
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

log=$(mktemp)
trap 'rm -f "$log"' EXIT

dotnet build IdleStreet.sln -nologo -v q || exit 1

status=0
if command -v xvfb-run >/dev/null 2>&1; then
  xvfb-run -a -s "-screen 0 1280x1024x24" dotnet test IdleStreet.sln --no-build -nologo --blame-hang-timeout 15m --blame-hang-dump-type none 2>&1 | tee "$log" || status=1
else
  echo "xvfb-run not found: window tests will skip."
  dotnet test IdleStreet.sln --no-build -nologo --blame-hang-timeout 15m --blame-hang-dump-type none 2>&1 | tee "$log" || status=1
fi

echo "== data check"
dotnet src/Game.App/bin/Debug/net10.0/Game.App.dll --check-data > "$log.data" 2>&1 || { cat "$log.data"; status=1; }
tail -n 1 "$log.data"
rm -f "$log.data"

passed=$(grep -oE 'Passed: +[0-9]+' "$log" | awk '{s+=$2} END {print s+0}')
failed=$(grep -oE 'Failed: +[0-9]+' "$log" | awk '{s+=$2} END {print s+0}')
skipped=$(grep -oE 'Skipped: +[0-9]+' "$log" | awk '{s+=$2} END {print s+0}')
echo "Tests: ${passed} passed, ${failed} failed, ${skipped} skipped"
[ "$failed" -eq 0 ] || status=1
exit $status
