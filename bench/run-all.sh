#!/usr/bin/env bash
# Every benchmark with a short job, each figure beside its target ("MISSED" marks a miss):
# the BenchmarkDotNet benchmarks, then the street in the window under Xvfb, plain and with a crowd.
#   bench/run-all.sh            exit code 1 when a figure misses its target
set -uo pipefail
cd "$(dirname "$0")/.."
status=0

dotnet build bench/Benchmarks -c Release -nologo -v q >/dev/null || exit 2
out=$(mktemp)
dotnet run -c Release --no-build --project bench/Benchmarks -- --quick | tee "$out" | grep -E '^// \*\*\*|^Run time' || true
sed -n '/^benchmark  /,$p' "$out"
grep -q '^benchmark  ' "$out" || { echo "the benchmarks did not report"; status=1; }
grep -q 'MISSED' "$out" && status=1
rm -f "$out"

if ! command -v xvfb-run >/dev/null; then
    echo "xvfb-run is missing: the window benchmarks are skipped"
    exit $status
fi
dotnet build bench/StreetRender -c Release -nologo -v q >/dev/null || exit 2
# The street alone, then with a crowd of 200; its last lines read "street-engine-to-bare 1.46 0.85".
render=$(xvfb-run -a -s "-screen 0 1280x1024x24" dotnet bench/StreetRender/bin/Release/net10.0/StreetRender.dll \
    --frames 1000 --warmup 200 --rounds 3 --crowd 200)
code=$?
lines=$(grep -E -- '-engine-to-bare ' <<<"$render")
if [[ -z $lines ]]; then
    printf '%-50s %-24s %s\n' "StreetRender" "no result" "exit code $code"
    status=1
else
    while read -r name ratio target; do
        printf '%-50s %-24s %s\n' "StreetRender ${name%-engine-to-bare}, engine / bare loop" "$ratio" ">= $target"
        awk -v r="$ratio" -v t="$target" 'BEGIN { exit !(r < t) }' && { echo "   MISSED"; status=1; }
    done <<<"$lines"
fi
exit $status
