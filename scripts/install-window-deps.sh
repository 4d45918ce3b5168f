#!/bin/sh
# Installs what the window tests need on Debian: an X server in memory (xvfb-run), xauth, and xdotool
# to inject input. Safe to run again. Without root it only says what to install, and the window tests skip.
set -eu

PACKAGES="xvfb xauth xdotool"

missing=""
command -v xvfb-run >/dev/null 2>&1 || missing="$missing xvfb"
command -v xauth >/dev/null 2>&1 || missing="$missing xauth"
command -v xdotool >/dev/null 2>&1 || missing="$missing xdotool"

if [ -z "$missing" ]; then
    echo "install-window-deps: xvfb-run, xauth and xdotool are already installed."
    exit 0
fi

if [ "$(id -u)" -ne 0 ]; then
    echo "install-window-deps: missing:$missing"
    echo "install-window-deps: not root, so nothing was installed. Install them with:"
    echo "    sudo apt-get install -y --no-install-recommends $PACKAGES"
    echo "install-window-deps: until then the window tests skip their window part."
    exit 0
fi

if ! command -v apt-get >/dev/null 2>&1; then
    echo "install-window-deps: missing:$missing, and there is no apt-get here; install $PACKAGES with this system's package manager."
    exit 0
fi

echo "install-window-deps: installing $PACKAGES"
export DEBIAN_FRONTEND=noninteractive
apt-get update
apt-get install -y --no-install-recommends $PACKAGES
echo "install-window-deps: done. Run window tests with: xvfb-run -a -s \"-screen 0 1280x1024x24\" dotnet test tests/Window.Tests"
